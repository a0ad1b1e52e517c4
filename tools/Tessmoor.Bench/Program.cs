/*
 * Looks up the first argument in a table of commands, runs the match with the remaining arguments,
 * and turns its answer into the exit code: 0 when the goals were met, 1 when they were not.
 */
using Tessmoor.Bench.Frames;
using Tessmoor.Bench.Levels;
using Tessmoor.Bench.Saves;
using Tessmoor.Bench.Soak;

// A command is given the arguments after its name, and answers whether all its goals were met.
(string Name, string Purpose, Func<string[], bool> Run)[] commands =
[
    ("frames", "times starts and frames in a window, and watches the built program", FramesCommand.Run),
    ("levels", "plays every level many times and checks that it is fair", _ => LevelsCommand.Run()),
    ("soak", "abuses seeded games for two million frames; 'soak N' replays a seed, 'soak N M' plays N to M", SoakCommand.Run),
    ("saves", "times how long a save holds the main thread", _ => SavesCommand.Run()),
    ("kill", "kills the real program while it saves, and reads what it left; needs Xvfb and xdotool", _ => KillCommand.Run()),
];

// With no match Find answers a default tuple, whose Run is null, so control falls to the usage
// text and exit code 2. An empty command line goes the same way, so args[1..] is never taken from
// an empty array.
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()).Run is { } run)
    return run(args[1..]) ? 0 : 1;

Console.Error.WriteLine("Usage: Tessmoor.Bench <command>");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name,-8}{command.Purpose}");
return 2;
