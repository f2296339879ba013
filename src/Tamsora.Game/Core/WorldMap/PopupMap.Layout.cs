/*
 * Lays out the map dialog: a scrolling picture with signposts, a row with hint, progress and
 * prize, and the unlock button. Build settles the button's caption and the signposts, while the
 * hint and the visibility of prize and button are functions of the current progress.
 */
namespace Tamsora.Game.Core;

public sealed partial class PopupMap
{
    /// <summary>The foot of each restaurant on the picture, from its middle.</summary>
    private static readonly Vector2[] Stops = [new(-195, 390), new(220, 65), new(-195, -255)];

    public readonly ToneButton m_ButtonUnlock = Kit.Button("");

    private readonly Bar m_ImageProgress = Kit.Bar(Tone.Claim, 56);
    private readonly Hand m_Hand = Kit.Hand().At(Anchor.BottomRight, 70, 60);

    /// <summary>
    /// Without a next world but with the prize unclaimed this is still false, so the button stays,
    /// captioned as a claim.
    /// </summary>
    private static bool IsJourneyOver => NextWorld is null && IsClaimed;

    protected override Widget Build()
    {
        m_ButtonUnlock.Text = NextWorld is { } next ? Text("UI_PopUp_Map_GoTo", next.m_WorldName) : Text("UI_PopUp_Map_Claim");
        // Zip pairs worlds and stops by position and ends with the shorter list, so a fourth world
        // would get no signpost until Stops has a fourth point.
        var dialog = Kit.Dialog(Text("UI_PopUp_Map_Title"),
            new ScrollView(new Picture("world-map").Sized(960, 1200).With(Worlds.Zip(Stops, Signpost))),
            Kit.Row(Kit.Icon("quest", 96), Kit.Lines(Kit.Body().Showing(Hint), m_ImageProgress),
                Prize().ShownWhen(() => !IsClaimed)),
            m_ButtonUnlock.OnClick(OnUnlock).With(m_Hand).ShownWhen(() => !IsJourneyOver));
        dialog.Rows.Gap = 18;
        dialog.Window.Wide(1032).Padded(36, 84, 36, 44);
        return dialog;
    }

    private static string Hint() => Text(
        IsJourneyOver ? "UI_PopUp_Map_AllDone"
        : WorldProgress.Current.IsComplete ? "UI_PopUp_Map_Ready"
        : "UI_PopUp_Map_Hint");

    private static Column Prize() => Kit.Well(Kit.Amount("diamond", $"{CompletionDiamonds}")).Padded(22, 14);

    private static Widget Signpost(WorldConfig world, Vector2 foot)
    {
        // With World at 1, world 0 gives -1 and a check, world 1 gives 0 and the pin, and world 2
        // gives 1 and a lock.
        int ahead = world.m_WorldId - World;
        Sprite mark = ahead < 0 ? "check-green" : ahead == 0 ? "pin" : "lock";
        var sign = Kit.Row(Kit.Icon(mark, 56), Kit.Heading(world.m_WorldName).OneLine())
            .Padded(16, 8, 26, 16).AtMost(440).On(ahead == 0 ? Theme.ChosenCard : Theme.Card with { Outline = Theme.Ink });
        // Other worlds show their income factor only above 1, as a factor of 1 changes nothing.
        var note = ahead == 0
            ? Kit.Tag(Text("UI_PopUp_Map_Here")).Pulsing()
            : Kit.Tag(Text("UI_PopUp_Map_Income", world.m_IncomeIncreased), Tone.Buy)
                .ShownWhen(() => world.m_IncomeIncreased > 1);
        sign.Gap = 8;
        return sign.With(note.At(Anchor.Bottom, down: 38)).At(Anchor.Center, foot.X, foot.Y + 48);
    }
}
