using System.Runtime.CompilerServices;

namespace Tamsora.Engine.Running;

/// <summary>A static that starts afresh with every run. Keep it in a <c>static readonly</c> field.</summary>
/// <remarks>A value that is <see cref="IDisposable"/> is disposed with its run.</remarks>
public sealed class RunLocal<T>(Func<T> create) where T : class
{
    private readonly int _slot = RunSlots.Take();

    public T Value
    {
        get => Unsafe.As<T>(Runtime.Current.Local(_slot)) ?? (Value = create());
        set => Runtime.Current.Local(_slot) = value;
    }
}
