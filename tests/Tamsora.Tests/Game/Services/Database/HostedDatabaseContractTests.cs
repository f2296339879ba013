namespace Tamsora.Tests.Game.Services.Database;

/// <summary>The same cases against a real server, when the environment names one; CI starts one on this machine.</summary>
public sealed class HostedDatabaseContractTests : DatabaseContract
{
    public const string AddressVariable = "TAMSORA_TEST_DATABASE_URL";

    protected override IRealtimeDatabase Open()
    {
        string? address = Environment.GetEnvironmentVariable(AddressVariable);
        Assert.SkipWhen(string.IsNullOrEmpty(address), $"{AddressVariable} names no database server.");
        return new HostedDatabase(new Uri(address!), token: "contract-token");
    }
}
