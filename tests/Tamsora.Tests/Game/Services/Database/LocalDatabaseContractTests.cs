namespace Tamsora.Tests.Game.Services.Database;

public sealed class LocalDatabaseContractTests : DatabaseContract
{
    protected override IRealtimeDatabase Open() => new LocalDatabase();
}
