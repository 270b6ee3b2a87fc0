using System.CommandLine;
using PebbleCat.Playtest;

return new RootCommand("Plays the game to look at it, to measure it and to try to break it.")
{
    Gallery.Command(),
    Balance.Command(),
    Monkey.Command(),
    Crash.Command(),
    Crash.Victim(),
    TransferCrash.Victim(),
    Bench.Command(),
}.Parse(args).Invoke();
