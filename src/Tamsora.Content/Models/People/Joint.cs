namespace Tamsora.Content.Models;

/// <summary>The bones of the one rig that every person shares.</summary>
public enum Joint
{
    Root,
    Body,
    Head,
    Eyes,
    Mouth,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
}
