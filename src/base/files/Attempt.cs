namespace Linchpin.Base;

/// <summary>Turns a failure to read or write into a line in the log and an empty result.</summary>
internal static class Attempt
{
    public static T? Read<T>(Func<T> read) => Run(read, failure => $"{failure.Message}\n{failure.StackTrace}");

    public static T? Write<T>(Func<T> write) => Run(write, failure => failure.Message);

    public static bool Write(Action write) => Write(() =>
    {
        write();
        return true;
    });

    /// <param name="work">What may fail.</param>
    /// <param name="describe">The line for a failure, or null for none.</param>
    public static T? Run<T>(Func<T> work, Func<Exception, string?> describe)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            if (describe(failure) is { } line)
            {
                Log.Error(line);
            }

            return default;
        }
    }
}
