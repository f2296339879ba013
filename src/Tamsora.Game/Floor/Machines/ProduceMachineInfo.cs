namespace Tamsora.Game.Floor;

/// <summary>How long a machine's states last. Where a state has several variants, one is drawn each time.</summary>
public sealed class ProduceMachineInfo(params ProduceMachineStateInfo[] variants)
{
    private readonly ProduceMachineStateInfo[][] m_StateInfos =
        [.. Enum.GetValues<PRODUCE_MACHINE_STATE_ID>().Select(id => Array.FindAll(variants, variant => variant.m_StateId == id))];

    /// <summary>A second for each state.</summary>
    public static ProduceMachineInfo Standard { get; } = Timed(appear: 1, idle: 1, work: 1);

    /// <summary>One variant of each state, lasting so many seconds.</summary>
    public static ProduceMachineInfo Timed(float appear, float idle, float work) => new(
        new ProduceMachineStateInfo(PRODUCE_MACHINE_STATE_ID.APPEAR, appear),
        new ProduceMachineStateInfo(PRODUCE_MACHINE_STATE_ID.IDLE, idle),
        new ProduceMachineStateInfo(PRODUCE_MACHINE_STATE_ID.WORK, work));

    public ProduceMachineStateInfo GetStateInfo(PRODUCE_MACHINE_STATE_ID stateId) => m_StateInfos[(int)stateId] switch
    {
        [] => throw new InvalidOperationException($"The machine has no {stateId} state."),
        [var only] => only,
        var several => Rng.Rules.Pick(several),
    };
}
