namespace Orvo.Utils;

/// <summary>Base of a plain object of which a run has one, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => Runtime.Current.Get<T>();
}
