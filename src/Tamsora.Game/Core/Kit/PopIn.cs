namespace Tamsora.Game.Core;

/// <summary>Makes its widget spring up from nothing, some seconds after each time it is activated.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.25f;

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector3.Zero;
        Tween.Scale(Node, 1, Seconds).Eased(Ease.OutBack).Delayed(delay);
    }
}
