namespace Tamsora.Game.Floor;

/// <summary>Keeps a flat model square to the camera, however its parent turns.</summary>
public sealed class SpriteLookCamera : Component
{
    protected override void OnLateFrame() => Node.Rotation = Camera.StandardRotation;
}
