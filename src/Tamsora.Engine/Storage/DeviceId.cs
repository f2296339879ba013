namespace Tamsora.Engine.Storage;

/// <summary>Tells this installation from others. It is made up at the first start and says nothing of the hardware.</summary>
public static class DeviceId
{
    public const string Key = "DeviceUniqueIdentifier";

    public static string Of(KeyValueStore store)
    {
        if (store.GetString(Key).Length == 0)
        {
            store.SetString(Key, Guid.NewGuid().ToString("N"));
        }

        return store.GetString(Key);
    }
}
