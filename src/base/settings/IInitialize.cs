namespace Linchpin.Base;

/// <summary>An asset that prepares itself when it is made at run time instead of being loaded.</summary>
public interface IInitialize
{
    void OnCreatedRuntime();
}
