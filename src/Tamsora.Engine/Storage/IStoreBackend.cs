namespace Tamsora.Engine.Storage;

/// <summary>Where a store's values outlive the run. Values are <c>int</c>, <c>float</c> or <c>string</c>.</summary>
public interface IStoreBackend
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Writes all the changes or none; a null value deletes its key.</summary>
    /// <returns>False when nothing was written; the store then offers the changes again with the next step's.</returns>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);
}
