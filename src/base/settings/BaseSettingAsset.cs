namespace Linchpin.Base;

/// <summary>A data asset with one shared instance, made on demand rather than loaded.</summary>
public abstract class BaseSettingAsset<T> : DataAsset, IInitialize
    where T : BaseSettingAsset<T>, new()
{
    private static T? _instance;

    /// <summary>The shared asset. Every read calls <see cref="OnCreatedRuntime"/>, not only the first.</summary>
    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = new T();
            }

            _instance.OnCreatedRuntime();
            return _instance;
        }
        set => _instance = value;
    }

    public virtual void OnCreatedRuntime()
    {
    }
}
