/*
 * Sets three flags per world straight in Store, so a runtime must be up first, as Playing's
 * writing runtime is.
 */
namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    /// <summary>Marks every world's timed offers as made already.</summary>
    internal static void PassTimedOffers()
    {
        for (int world = 0; world < GlobalConfig.MAX_WORLD; world++)
        {
            Store.SetInt($"StarterPack{world}", 1);
            Store.SetInt($"SaleOff{world}", 1);
            Store.SetInt($"ManagerPack{world}", 1);
        }
    }
}
