/*
 * Shows the station sheet, the expansion list, the builder's popups and the room offer in the
 * states a player can meet. Each shot prepares money, ranks and expansions so that the wanted
 * state is there at once or a few taps away, and the static import lets it name the upgrades by
 * themselves. Order matters in the builder's shots, as the busy popup appears only while an
 * earlier job still runs.
 */
using static Tamsora.Game.Floor.VALUE_UPGRADE_TYPE;

namespace Tamsora.Playtest.Gallery;

/// <summary>The station sheet in each of its states, the expansion list, the builder's popups and the offer of a room.</summary>
public static class FloorShots
{
    [Shot]
    public static void Upgrading(Studio studio)
    {
        // The table is built beforehand with many levels, for the bulk picture, while the beef
        // chef is left unbuilt so that its sheet offers to build it.
        using var game =
            Playing.FirstWorld(save => save.Money(3_000).Expanded(2).Built(Station.Table(0), (Money, 45), (Speed, 3), (Slot, 1)));
        game.Open(Station.BeefChef).Wait(1);
        studio.Snap("station-build");
        // Only 0.15 seconds pass after the last upgrade, so the picture catches its effect before
        // it fades.
        game.Tap("Build").Wait(2).Upgrade(Money, 6).Upgrade(Speed).Wait(0.15);
        studio.Snap("station-upgrade");
        game.Open(Station.Table(0)).Tap("x1").Wait(1);
        studio.Snap("station-bulk");
        game.Open(Station.Truck).Wait(1);
        studio.Snap("station-truck");
        game.Open(Station.ChickenChef).Wait(1);
        studio.Snap("station-needs-research");
    }

    [Shot]
    public static void RankingUp(Studio studio)
    {
        // Three stations give three states in one game: a counter at its limit that needs
        // research, a shelf at its last rank, and a chef ready for the next.
        using var game = Playing.FirstWorld(save => save
            .Money(50_000).Light(0).ReadyToRankUp(Station.BeefChef).Maxed(Station.Counter).Maxed(Station.NoodleShelf, rank: 3));
        game.Open(Station.Counter).Wait(1);
        studio.Snap("rank-needs-research");
        game.Open(Station.NoodleShelf).Wait(1);
        studio.Snap("rank-last");
        game.Open(Station.BeefChef).Wait(1);
        studio.Snap("rank-offer");
        game.Tap("Rank up").Wait(10);
        studio.Snap("rank-running");
        // The chef's rank-up still occupies the builder, so asking for an expansion brings up the
        // busy popup.
        game.Expand(1).Wait(1).Tap("Finish now").Wait(0.5);
        studio.Snap("builder-busy");
    }

    [Shot]
    public static void Expanding(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Money(20_000));
        game.OpenSite(1).Wait(1);
        studio.Snap("expand-list");
        game.Expand(1).Wait(6);
        studio.Snap("expand-running");
        // Site 1 is still being built after six seconds, so a second building is refused in the
        // same way.
        game.Tap("Build", near: "Chicken Kitchen").Wait(1);
        studio.Snap("builder-busy-expanding");
        game.BackToMainScreen();
        studio.Snap("expand-main-screen");
    }

    [Shot]
    public static void InTabs(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Built(Station.Counter, (Money, 3)).Built(Station.Parking, (Money, 1)));
        var room = game.Manager.RoomOf(ROOM_TYPE.ORDER);
        // The sheet is put together by hand and added to the dialog layer, with a button for each
        // station, four employee slots numbered 0 to 3 and the serving table's details.
        UIManager.m_Instance.m_CurrentCanvas[PopupLayer.Dialogs].AddChild(Kit.Sheet(
            room.Info.Name,
            Kit.Row([.. room.m_UpgradeItems.Select(station => new UIButtonUpgradeInfo(station))]),
            Kit.Row([.. Enumerable.Range(0, 4).Select(slot => new UIButtonEmployeeInfo(room, slot, room.OnAssignEmployee))]),
            new UIUpgradeInfoDetail(game[Station.ServingTable])));
        studio.Snap("station-tabs");
    }

    [Shot]
    public static void LastRoom(Studio studio)
    {
        // With these seven expansions done, unlocking the room of the shipping area leaves nothing
        // more to build, which the last picture shows.
        using var game = Playing.FirstWorld(save => save.Money(50_000).Expanded(1, 2, 3, 4, 5, 6, 7));
        game.Open(Station.ShipArea).Wait(1);
        studio.Snap("unlock-room");
        // The popup is open already, so its text is replaced in place and given two seconds to
        // appear.
        UIManager.m_Instance.m_PopupUnlockRoom.SetText("Riders could take your noodles all over town from here.");
        game.Wait(2);
        studio.Snap("unlock-room-told");
        game.Tap("Unlock").BackToMainScreen().Tap("Build").Wait(1);
        studio.Snap("expand-all-done");
    }
}
