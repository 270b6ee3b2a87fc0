using System.CommandLine;
using PebbleCat.Desktop;
using PebbleCat.Playtest;

// As the game does at its start, so that what is measured here is what a player gets.
NativeHeap.LimitArenas();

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
