/*
 * Show spawns an instance from Template, sets its amount, sign and progress, and starts the rise.
 * OnFrame advances m_Progress over the same second and despawns the node at the end. The callbacks
 * wired in Build read those fields, so the text, colour and fade follow whatever Show last set.
 */
namespace Tamsora.Game.Core;

/// <summary>An amount of money that rises from where it was earned or lost, and fades.</summary>
public sealed class FloatingAmount : Component
{
    public static readonly Prefab Template = new("AddMoney", Build);

    private const float Seconds = 1;
    private const float StartHeight = 3.5f;
    private const float CoinsAbove = 2;
    private const float EndHeight = 9;
    private const float FadesFrom = 0.7f;

    private static readonly Color Earned = Color.Hex(0xFFE36B);
    private static readonly Color Lost = Color.Hex(0xFF4B3E);

    private readonly BigNumber m_Amount = new();
    private bool m_IsLoss;
    private float m_Progress;

    public static void Show(Vector3 pos, BigNumber amount, bool isLoss)
    {
        var start = pos + Vector3.UnitY * StartHeight;
        var shown = Template.Spawn<FloatingAmount>(start);
        // Copies the values, so the caller can go on changing its amount without altering the
        // text.
        shown.m_Amount.SetNumber(amount);
        shown.m_IsLoss = isLoss;
        // A reused instance would otherwise keep a progress of 1 or more and despawn on its next
        // frame.
        shown.m_Progress = 0;
        SimplePool.Spawn("FxMoney", start + Vector3.UnitY * CoinsAbove);
        // EndHeight is an absolute Y, not a distance above pos.
        Tween.Move(shown.Node, start with { Y = EndHeight }, Seconds).Eased(Ease.OutQuad);
    }

    protected override void OnFrame()
    {
        m_Progress += Time.Delta / Seconds;
        if (m_Progress >= 1)
        {
            SimplePool.Despawn(Node);
        }
    }

    private static Node Build()
    {
        var node = new Node("AddMoney");
        var self = node.Add(new FloatingAmount());
        var text = new Label("", new TextStyle(44, Earned) { IsBold = true, Wraps = false, Outline = Color.Hex(0x4A2C14) })
            .Showing(() => (self.m_IsLoss ? "-" : "") + self.m_Amount.To3LengthString())
            .Live(label => label.Color = self.m_IsLoss ? Lost : Earned);
        // Opaque up to a progress of 0.7, then fades evenly: at 0.85 the alpha is 0.15 / 0.3 =
        // 0.5.
        new WorldPin(node, Vector3.Zero, new Row(new Picture("money", 52), text) { Gap = 4 })
            .Live(pin => pin.Alpha = Math.Min((1 - self.m_Progress) / (1 - FadesFrom), 1));
        return node;
    }
}
