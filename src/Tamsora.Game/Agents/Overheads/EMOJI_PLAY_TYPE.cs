namespace Tamsora.Game.Agents;

/// <summary>The moods a customer can show.</summary>
public enum EMOJI_PLAY_TYPE
{
    Angry = 0,
    Drool = 1,
    Heart = 2,
    Silly = 3,
    Queasy = 4,
    Teary = 5,
    Cry = 6,
}
