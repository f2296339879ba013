using System.Runtime.CompilerServices;

namespace Tamsora.Engine.Scenes;

/// <summary>The run's one instance of a type, for a singleton whose base class is taken by something else.</summary>
public static class Instances<T> where T : class
{
    private static readonly int Slot = RunSlots.Take();

    public static T? Current
    {
        get => Unsafe.As<T>(Runtime.Current.Local(Slot));
        set => Runtime.Current.Local(Slot) = value;
    }

    /// <summary>Clears the instance, unless another has taken its place.</summary>
    public static void Forget(T instance)
    {
        if (Current == instance)
        {
            Current = null;
        }
    }
}
