/*
 * Builds a guest that carries its whole wardrobe, tools and emotes from the start, so its look
 * changes by switching nodes on and off. Plain heads and bodies start with index 0 showing, and
 * the lists keep the order of GuestLooks.
 */
namespace Tamsora.Content.Models;

/// <summary>A guest, with every head, body and VIP look to choose from. Its stack point is its place at a table.</summary>
public sealed class DinerModel : PersonModel
{
    internal static readonly Vector3 PlaceAtTable = new(0, DiningTableModel.TopHeight, 1.15f);

    public DinerModel(Node parent)
        : base(parent)
    {
        Heads = GuestLooks.Heads.Select(head => Attach("Head", head.Parts)).FirstShown();
        Bodies = GuestLooks.Bodies.Select(body => Attach("Body", body.Parts)).FirstShown();
        // Unlike heads and bodies, all of these start hidden. Nothing here hides the plain head
        // and body when one is shown.
        VipSkins = [.. GuestLooks.Vips.Select(outfit => Wear(outfit).Hidden())];
        VipSkins.ForEach(skin => skin.Add(new ParticleEmitter(Effects.VipGlitter)));

        StackPos.LocalPosition = PlaceAtTable;
        EatingTool = Hold(Props.Chopsticks);
        MoneySpray = Hold(Props.MoneyGun);
        MoneySpray.Add(new ParticleEmitter(Effects.Banknotes));
        MoneySack = Hold(Props.MoneySack);
        MoneySack.Add(new ParticleEmitter(Effects.CoinFountain));

        var overhead = Root.AddChild("Emotes", new Vector3(0, Overhead, 0));
        // PlaysOnEnable is off so that activating the guest does not set off every emote together.
        Emotes = [.. EmoteFaces.All.Select(face => overhead.Add(new ParticleEmitter(face) { PlaysOnEnable = false }))];
    }

    public List<Node> Heads { get; }

    public List<Node> Bodies { get; }

    public List<Node> VipSkins { get; }

    public Node EatingTool { get; }

    public Node MoneySpray { get; }

    public Node MoneySack { get; }

    /// <summary>Angry, drool, heart, silly, queasy, teary, cry.</summary>
    public List<ParticleEmitter> Emotes { get; }
}
