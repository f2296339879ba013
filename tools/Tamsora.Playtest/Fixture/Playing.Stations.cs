using Tamsora.Engine.Collision;

namespace Tamsora.Playtest;

public sealed partial class Playing
{
    private const int MostPans = 8;
    private const float LongestPan = 300;

    public PopupRoomInfo Sheet => UIManager.m_Instance.m_PopupRoomInfo;

    public UpgradeItem this[Station station] => Manager.RoomOf(station.Room).m_UpgradeItems[station.Id];

    public int RankOf(Station station) => this[station].Rank;

    public int LevelOf(Station station, VALUE_UPGRADE_TYPE type = VALUE_UPGRADE_TYPE.Money) => this[station].LevelOf(type);

    /// <summary>Closes whatever is open, drags the view to a station and taps it.</summary>
    public Playing Open(Station station) => TapOnFloor(this[station].Node, TapLayer.UpgradeObject);

    /// <summary>The same for the site of an expansion, which opens the list of them.</summary>
    public Playing OpenSite(int expansionId) => TapOnFloor(Manager.m_ExpandItems[expansionId - 1].Node, TapLayer.Expand);

    /// <summary>Opens a station and builds it; its sheet stays open.</summary>
    public Playing Build(Station station) => Open(station).Tap(Sheet.m_ButtonUnlock);

    /// <summary>Taps the upgrade button of a row of the open sheet.</summary>
    public Playing Upgrade(VALUE_UPGRADE_TYPE type = VALUE_UPGRADE_TYPE.Money, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Tap(UpgradeButton(type));
        }

        return this;
    }

    public Playing HoldUpgrade(double seconds, VALUE_UPGRADE_TYPE type = VALUE_UPGRADE_TYPE.Money) =>
        Doing(() => Hand.Hold(UpgradeButton(type), seconds));

    /// <summary>Opens the list from the main screen and starts an expansion; the list stays open.</summary>
    public Playing Expand(int expansionId) => BackToMainScreen()
        .Tap(UIManager.m_Instance.m_btnExpand)
        .Settle()
        .Tap(UIManager.m_Instance.m_PopupExpandInfo.m_UIExpandItems[expansionId - 1].m_ButtonBuild);

    /// <summary>Presses the back key until only the main screen is left, and waits for the camera to come to rest.</summary>
    public Playing BackToMainScreen()
    {
        for (int left = Settle().OpenPopups.Count; left > 0 && OpenPopups is not [PopupName.PopupMainMenu]; left--)
        {
            _ = OpenPopups[^1] == PopupName.PopupIEMachine ? Close() : Back();
        }

        return WaitUntil(() =>
            OpenPopups is [PopupName.PopupMainMenu] && CameraHandler.m_Instance is { IsMoving: false, m_CanTouch: true }, 5);
    }

    private ToneButton UpgradeButton(VALUE_UPGRADE_TYPE type) => Sheet.m_UpgradeInfos[(int)type].m_ButtonUpgrade;

    private Playing TapOnFloor(Node thing, string layer)
    {
        BackToMainScreen();
        var boxes = thing.FindAll<BoxCollider>().Where(box => box.IsRunning && box.Layer == layer).ToList();
        var spots = boxes.SelectMany(SpotsOn).ToList();
        for (int pans = 0; pans < MostPans && spots.Count > 0; pans++)
        {
            if (spots.FindIndex(IsTappable) is >= 0 and var clear)
            {
                return TapWorld(spots[clear]).Settle();
            }

            var middle = UiSystem.CanvasSize / 2;
            var pan = Vector2.Clamp(middle - UiSystem.WorldToCanvas(spots[0]), new Vector2(-LongestPan), new Vector2(LongestPan));
            Hand.Drag(middle, middle + pan);
        }

        throw new OutOfReachException($"No tap reaches {thing}.");

        bool IsTappable(Vector3 spot)
        {
            var point = UiSystem.WorldToCanvas(spot);
            var ray = Scene.Current.Camera.ScreenToRay(point * UiSystem.Scale);
            return OnScreen.IsOnCanvas(point) && UiSystem.Current.HitTest(point) is null
                && (Raycaster.Cast(ray, TapLayer.UpgradeObject, out var hit) || Raycaster.Cast(ray, layer, out hit))
                && boxes.Contains(hit.Collider);
        }

        static IEnumerable<Vector3> SpotsOn(BoxCollider box) =>
            ((Vector3[])[default, new(0, 0.4f, 0), new(0.4f, 0.4f, -0.4f), new(-0.4f, 0.4f, 0.4f)])
            .Select(share => box.Node.ToWorld(box.Center + box.Size * share));
    }
}
