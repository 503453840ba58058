namespace Linchpin.Base;

/// <summary>A plain class with one instance, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance is null)
            {
                m_instance = new T();
                m_instance.Init();
            }

            return m_instance;
        }
    }

    /// <summary>Forgets the instance without disposing of it; the next use makes a fresh one.</summary>
    public static void Release() => m_instance = null;

    /// <summary>Called once, right after <see cref="Instance"/> has made the object.</summary>
    public virtual void Init()
    {
    }

    public abstract void Dispose();
}
