namespace Tamsora.Playtest;

public sealed partial class PreparedSave
{
    /// <summary>The day, the income and the manager that it takes to join an event.</summary>
    public PreparedSave Qualified() => OpenForBusiness().Day(4).LifetimeIncome(60_000).Card(1, rank: 2);

    public PreparedSave MachineLevel(int level) => With(KeyString.KEY_IE_RNG_MACHINE_LEVEL, level);

    public PreparedSave Tokens(int count) => With(KeyString.KEY_IE_TOKEN, count);
}
