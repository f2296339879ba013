namespace Tamsora.Game.Core;

/// <summary>Takes its object away a fixed time after each time it is shown; never, when that time is 0 or less.</summary>
/// <param name="time">Seconds it stays.</param>
/// <param name="despawn">Whether it goes back to its pool, or is only hidden.</param>
public class AutoDisable(float time = 2f, bool despawn = true) : Component
{
    private float m_CountDown;

    protected override void OnEnabled() => m_CountDown = time;

    protected override void OnFrame()
    {
        if (m_CountDown <= 0)
        {
            return;
        }

        m_CountDown -= Time.Delta;
        if (m_CountDown > 0)
        {
            return;
        }

        if (despawn)
        {
            SimplePool.Despawn(Node);
        }
        else
        {
            Node.Active = false;
        }
    }
}
