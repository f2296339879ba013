namespace Tamsora.Tests.Game.Floor;

public class CameraTests
{
    private static readonly Vector2 Middle = UiSystem.DesignSize / 2;

    private static CameraHandler Handler => CameraHandler.m_Instance;

    private static Camera View => Scene.Current.Camera;

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void The_floor_stays_under_a_dragging_finger_at_any_zoom(float pinch)
    {
        using var game = Playing.FirstWorld();
        game.Hand.Pinch(pinch);
        var before = UiSystem.WorldToCanvas(Handler.Home);

        // The first twelfth of the way is what makes it a drag rather than a tap.
        game.Hand.Drag(Middle, Middle + new Vector2(240, -120));
        game.Wait(1);

        Assert.Equal(0, Vector2.Distance(before + new Vector2(220, -110), UiSystem.WorldToCanvas(Handler.Home)), tolerance: 0.5);
        Assert.Equal([PopupName.PopupMainMenu], game.OpenPopups);
    }

    [Fact]
    public void A_flick_coasts_on_and_no_gesture_leaves_the_bounds()
    {
        using var game = Playing.FirstWorld();
        game.Hand.Pinch(900);
        Assert.Equal(Handler.ZoomBounds[0], View.Size);

        game.Hand.Drag(Middle, Middle - new Vector2(0, 700), rest: false);
        var letGo = View.Node.LocalPosition;
        game.Wait(1);
        Assert.True(View.Node.LocalPosition.Z < letGo.Z - 1);

        for (int i = 0; i < 12; i++)
        {
            game.Hand.Drag(Middle, Middle + new Vector2(500, 0));
        }

        game.Hand.Pinch(-900);
        Assert.Equal((Handler.ZoomBounds[1], Handler.BoundsX[0]), (View.Size, View.Node.LocalPosition.X));
    }

    [Fact]
    public void Every_station_can_be_tapped_and_is_framed_above_its_sheet()
    {
        using var game = Playing.FirstWorld(save => save.FullyBuilt());
        foreach (var station in game.Manager.m_UpgradeItems)
        {
            game.Open(Station.Of(station)).Wait(1);

            Assert.Same(station, game.Sheet.Station);
            Assert.InRange(UiSystem.WorldToCanvas(station.Node.Position).Y, 300, game.Sheet.m_btnClose.Center.Y - 300);
            Assert.Empty(LayoutAudit.Faults());
        }

        game.BackToMainScreen();
        Assert.Equal(Handler.ZoomBounds[1], View.Size);
    }

    [Fact]
    public void The_arrows_go_round_the_revealed_stations_and_leave_no_preview_behind()
    {
        using var game = Playing.FirstWorld(save => save.QuestsClaimed(1));
        var revealed = game.Manager.m_UpgradeItems.Where(station => station.Node.Active).ToList();
        game.Open(Station.Of(revealed[0]));

        var visited = revealed.Select(_ => game.Tap("arrow-right").Sheet.Station).ToList();

        Assert.Equal([.. revealed.Skip(1), revealed[0]], visited);
        Assert.Same(revealed[^1], game.Tap("arrow-left").Sheet.Station);
        Assert.DoesNotContain(game.Close().Manager.m_UpgradeItems, station => station.m_PreviewObj?.Active == true);
    }

    [Fact]
    public void A_sheet_that_the_come_back_popup_pushes_aside_leaves_no_preview_and_the_player_in_control()
    {
        using var game = Playing.FirstWorld(save => save.Away(TimeSpan.FromHours(1)));
        game[Station.BeefChef].OnAutoOpen();

        game.WaitUntil(() => game.OpenPopups.Contains(PopupName.PopupComeBack)).BackToMainScreen();

        Assert.False(game[Station.BeefChef].m_PreviewObj?.Active);
        Assert.Same(game[Station.Counter], game.Open(Station.Counter).Sheet.Station);
    }

    [Fact]
    public void Browsing_into_a_locked_room_and_backing_out_leaves_the_player_in_control()
    {
        using var game = Playing.FirstWorld(save => save.Expanded(7).QuestsClaimed(1));
        var revealed = game.Manager.m_UpgradeItems.Where(station => station.Node.Active).ToList();
        game.Open(Station.Of(revealed[revealed.IndexOf(game[Station.ShipArea]) - 1]));

        Assert.Equal([PopupName.PopupMainMenu, PopupName.PopupUnlockRoom], game.Tap("arrow-right").Settle().OpenPopups);

        Assert.Same(game[Station.Counter], game.Back().Open(Station.Counter).Sheet.Station);
    }
}
