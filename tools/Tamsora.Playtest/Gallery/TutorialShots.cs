/*
 * Plays the tutorials through and takes a numbered picture of every step. Each shot opens a game
 * in the state its tutorial needs and hands it to SnapSteps, which waits, snaps, follows the
 * pointing hand and repeats until nothing more is asked. Where a shot covers two tutorials, the
 * first must run to its end before the second is set off.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Every step of the tutorials, just before the tap that it asks for.</summary>
public static class TutorialShots
{
    [Shot]
    public static void FirstRestaurant(Studio studio)
    {
        using var game = Playing.NewPlayer();
        SnapSteps(studio, game, "tutorial");
    }

    [Shot]
    public static void Features(Studio studio)
    {
        using var game = Playing.NewPlayer(save => save.FullyBuilt().QuestsClaimed());
        SnapSteps(studio, game, "tutorial-hot-pot");
        SnapSteps(studio, game.Close(), "tutorial-next-world");
    }

    [Shot]
    public static void SecondWorld(Studio studio)
    {
        using var game = new Playing(new PlayingSetup { Tutorials = true, World = 1, Save = save => save.Card(1) });
        SnapSteps(studio, game, "tutorial-second-world");
        TutorialManager.m_Instance.OnTutFirstCard();
        SnapSteps(studio, game.Close(), "tutorial-first-card");
    }

    [Shot]
    public static void ThirdWorld(Studio studio)
    {
        using var game = new Playing(new PlayingSetup { Tutorials = true, World = 2 });
        SnapSteps(studio, game, "tutorial-third-world");
    }

    private static void SnapSteps(Studio studio, Playing game, string name)
    {
        var tutorial = TutorialManager.m_Instance;
        for (int step = 1; game.Wait(0.5).InTutorial || game.PointedAt is not null; step++)
        {
            // The text is written out gradually, so a picture taken earlier would show half a
            // sentence or no hand.
            game.WaitUntil(() => !tutorial.m_writeText && game.AskedTap is not null);
            studio.Snap($"{name}-{step:00}");
            game.FollowHand();
        }
    }
}
