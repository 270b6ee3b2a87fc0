using System.CommandLine;
using PebbleCat.Playtest;

return new RootCommand("Plays the game to look at it, to measure it and to try to break it.")
{
    Gallery.Command(),
    Monkey.Command(),
    Bench.Command(),
}.Parse(args).Invoke();
