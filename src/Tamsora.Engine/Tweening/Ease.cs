namespace Tamsora.Engine.Tweening;

/// <summary>How a movement is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutQuint,
    InOutSine,
    InBack,
    InOutBack,
    OutBack,
    OutBounce,
    OutElastic,
}
