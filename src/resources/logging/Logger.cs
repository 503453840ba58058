namespace Linchpin.Resources;

/// <summary>The bundle library's log.</summary>
public static class Logger
{
    /// <summary>The last definite error. It is never cleared, and keeps a manager that is still starting from becoming ready.</summary>
    public static ErrorCode ErrorCode { get; private set; }

    /// <summary>The errors logged while the engine's log was switched on.</summary>
    public static List<ErrorInfo> ErrorInfos { get; } = [];

    public static void LogError(ErrorCode code, string msg)
    {
        if (code is not (ErrorCode.None or ErrorCode.NotDefined))
        {
            ErrorCode = code;
        }

        Engine.Log.Error(msg);
        if (Engine.Log.Enabled)
        {
            ErrorInfos.Add(new ErrorInfo(code, msg));
        }
    }

    public static void LogError(string msg, params object?[] args) => LogError(ErrorCode.NotDefined, string.Format(msg, args));

    public static void LogWarning(string msg, params object?[] args) => Engine.Log.Warning(string.Format(msg, args));

    public static void Log(string msg, params object?[] args) => Engine.Log.Info(string.Format(msg, args));
}
