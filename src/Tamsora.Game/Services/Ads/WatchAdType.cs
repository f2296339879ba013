namespace Tamsora.Game.Services;

/// <summary>What the watch-an-ad offer pays.</summary>
public enum WatchAdType
{
    Money,
    Diamond,
    CV_Normal,
}
