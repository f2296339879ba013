namespace Tamsora.Game.Floor;

public sealed partial class CameraHandler
{
    /// <summary>What a tap on a station does; quests and tutorials go to a station this way too.</summary>
    public void OnSelectedUpgradeItem(UpgradeItem? item)
    {
        if (item is not null)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.ButtonClick);
            item.m_Room.OnSelected(item);
        }
    }

    public void OnSelectedRoom(Room? room) => room?.OnSelected();

    /// <summary>Goes back to the player's own size over a point, and hands the camera back to them at once.</summary>
    public void Return(Vector3 target)
    {
        StartMove(Look(Bounded(GoalFor(target, 0), m_ZoomOutSizeSaved), m_ZoomOutSizeSaved, LookSeconds), m_ZoomOutSizeSaved);
        m_CanTouch = true;
    }

    private void Select(Ray ray)
    {
        if (Raycaster.Cast(ray, TapLayer.UpgradeObject, out var hit))
        {
            OnSelectedUpgradeItem(hit.Node.FindInParents<UpgradeItem>());
            return;
        }

        // A site does not stand in for the gift machine behind it: a tap that finds both opens both.
        if (Raycaster.Cast(ray, TapLayer.Expand, out _))
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.ButtonClick);
            PopupExpandInfo.Open();
        }

        if (Raycaster.Cast(ray, TapLayer.IEMachine, out hit) && hit.Node.FindInParents<IEMachine>() is { } machine)
        {
            SoundManager.m_Instance.PlaySoundFx(SoundName.ButtonClick);
            machine.OnChooseIEMachine();
        }
    }
}
