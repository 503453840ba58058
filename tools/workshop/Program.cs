/*
 * Finds the command whose usage line starts with the first argument, runs it and turns the result
 * into an exit code: 0 for true, 1 for false or an expected failure, 2 for misuse. The same usage
 * line tells Arguments which options to accept.
 */
using Linchpin.Workshop;

(string Usage, Func<Arguments, bool> Run)[] commands =
[
    ("check", CheckCommand.Run),
    ("shot NAME… OUT.png [--chinese] [--seconds 1.5] [--moments 12] [--scale 0.5] [--place Desert]", ShotCommand.Run),
    ("sound NAME OUT.wav", SoundCommand.Run),
    ("play LEVEL [--moves 2,0,1] [--gap SECONDS] [--shift NUMBER] [--film OUT.png]", PlayCommand.Run),
    ("prove [LEVEL…] [--quick] [--orders]", ProveCommand.Run),
    ("playthrough [--sitting NUMBER] [--folder PATH]", PlaythroughCommand.Run),
    ("monkey [SEED…] [--minutes 5] [--windows]", MonkeyCommand.Run),
    ("bench [SUBJECT]", BenchCommand.Run),
];

try
{
    // Without a match this is a default tuple with a null Run, which throws below before args is
    // sliced, so an empty command line is handled too.
    var command = commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == args.FirstOrDefault());
    return (command.Run ?? throw new UsageException("Give a command."))(new Arguments(args[1..], command.Usage)) ? 0 : 1;
}
catch (UsageException misuse)
{
    Console.Error.WriteLine(string.Join("\n  ", [misuse.Message, .. commands.Select(command => command.Usage)]));
    return 2;
}
catch (Exception failure) when (failure is ContentException or InvalidOperationException or TimeoutException or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
