namespace Linchpin.Engine;

/// <summary>An object or a class of the phone's native layer, whose methods are called by name.</summary>
public abstract class AndroidObject
{
    /// <summary>Calls a method and gives its result; a method that does not exist for these arguments fails.</summary>
    public abstract object? Call(string method, params object?[] arguments);

    /// <summary>Calls a method for its result, which is the type's default when the method gives none.</summary>
    public T? Call<T>(string method, params object?[] arguments) => Call(method, arguments) is { } result ? (T)result : default;

    /// <summary>The failure of a call that matches no method. It leaves the arguments out: they may be personal.</summary>
    protected MissingMethodException NoSuchMethod(string method) => new(GetType().Name, method);
}
