namespace Tamsora.Engine.Scenes;

/// <summary>
/// A component of which there is one at a time. It can be reached from when it is put on a node until destroyed.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T m_Instance =>
        Instances<T>.Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The instance, or null in a scene that has none.</summary>
    public static T? InstanceOrNull => Instances<T>.Current;

    private protected override void Register() => Instances<T>.Current = (T)this;

    private protected override void Unregister() => Instances<T>.Forget((T)this);
}
