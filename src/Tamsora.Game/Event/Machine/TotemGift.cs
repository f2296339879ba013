namespace Tamsora.Game.Event;

/// <summary>The rocket that flies out of the gift machine's chest and bursts.</summary>
public sealed class TotemGift : Component
{
    private Vector3 m_posStart;

    /// <summary>The local height that it flies to.</summary>
    public float m_flyTarget { get; init; } = 5;

    public required ParticleEmitter m_fxTrail { get; init; }

    public required ParticleEmitter m_fxExplosion { get; init; }

    public void OnOpenGift(float time)
    {
        m_fxTrail.Play();
        Tween.MoveLocal(Node, Node.LocalPosition with { Y = m_flyTarget }, time).Then(m_fxExplosion.Play);
    }

    public void OnClose()
    {
        Tween.Cancel(Node);
        m_fxTrail.Stop();
        Node.LocalPosition = m_posStart;
    }

    protected override void OnCreated() => m_posStart = Node.LocalPosition;
}
