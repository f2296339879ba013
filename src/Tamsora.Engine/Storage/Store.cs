/*
 * Forwards every call to the key-value store in the options of the current run, and holds no state
 * of its own. Current is looked up again on each call, so callers follow whichever run is current,
 * and fallbacks are passed on for that store to apply.
 */
namespace Tamsora.Engine.Storage;

/// <summary>The key-value store of the current run.</summary>
public static class Store
{
    public static KeyValueStore Current => Runtime.Current.Options.Store;

    public static bool Has(string key) => Current.Has(key);

    public static int GetInt(string key, int fallback = 0) => Current.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Current.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.GetString(key, fallback);

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static void Delete(string key) => Current.Delete(key);
}
