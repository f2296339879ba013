namespace Tamsora.Content.Models;

/// <summary>A builder with a hammer or a saw, raising a little dust.</summary>
public sealed class BuilderModel : PersonModel
{
    public BuilderModel(Node parent, bool saws = false)
        : base(parent, Outfits.Builder)
    {
        AnimationName = saws ? "Build_Saw" : "Build_Hammer";
        Hold(saws ? Props.Saw : Props.Hammer).Active = true;
        Root.AddEffect("Dust", (0.3, 0.6, 1.5), Effects.Sawdust);
    }

    /// <summary>The animation that goes with the tool.</summary>
    public string AnimationName { get; }
}
