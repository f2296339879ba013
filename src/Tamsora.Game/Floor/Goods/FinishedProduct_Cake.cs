/*
 * Reveals a dish's parts step by step in its first round and its box in the second. Init resets a
 * pooled instance and shows step 0; each NextStep slides it along the machine's spline, if there
 * is one, and lets ShowStep reveal the next part a little later. ForceFinish jumps to the look of
 * the current round, and Finished opens the next round and sends the dish under the machine's
 * pile. What appears depends on m_Round and m_Step at that moment, so ForceFinish has to come
 * before Finished.
 */
namespace Tamsora.Game.Floor;

/// <summary>A dish that is put together along a conveyor in its first pass, and boxed in its second.</summary>
public sealed class FinishedProduct_Cake : FinishedProduct
{
    private const float DropHeight = 1;
    private const float DropStagger = 0.1f;
    private const int BoxingStep = 2;

    /// <summary>Which of the inside objects drop in at each of the first steps.</summary>
    private static readonly int[][] Layers = [[0, 1, 2], [3, 4], [5, 6]];

    /// <summary>The seven fillings.</summary>
    public required IReadOnlyList<Node> m_InsideObjects { get; init; }

    /// <summary>A coating that fades in, a garnish, and a second coating.</summary>
    public required IReadOnlyList<Node> m_OutsideObject { get; init; }

    public required Node m_Box { get; init; }

    /// <summary>
    /// Captured once, on first use. Init reads it before Drop can move a filling, so a reused dish
    /// gets its resting places back even if a drop was cut short.
    /// </summary>
    private Vector3[] m_InsideDefaultPos => field ??= [.. m_InsideObjects.Select(filling => filling.LocalPosition)];

    public override void Init(ProduceMachine machine)
    {
        base.Init(machine);
        foreach (var (filling, place) in m_InsideObjects.Zip(m_InsideDefaultPos))
        {
            filling.Active = false;
            filling.LocalPosition = place;
        }

        for (int i = 0; i < m_OutsideObject.Count; i++)
        {
            // Coatings stay active but start at zero opacity, while the garnish is hidden until
            // its step.
            m_OutsideObject[i].Active = IsCoating(i);
        }

        Coat(0);
        m_Box.Active = false;
        ShowStep();
    }

    public override void NextStep()
    {
        if (m_Machine.m_Spline is { } path)
        {
            // With five positions the stride is 0.25, so leaving step 2 slides the share from 0.5
            // to 0.75.
            float stride = 1f / (m_Machine.m_ProductStepPositions.Count - 1);
            Tween.Value(Node, m_Step * stride, (m_Step + 1) * stride, Beat, share => Node.Position = path.PointAt(share));
        }

        m_Step++;
        After(2 * Beat, ShowStep);
    }

    public override void ForceFinish()
    {
        if (m_Round == 1)
        {
            foreach (var filling in m_InsideObjects)
            {
                filling.Active = true;
            }

            Coat(1);
        }

        m_Box.Active |= m_Round == 2;
    }

    public override void Finished()
    {
        base.Finished();
        StartRoutine(SlideOntoPile());
    }

    private static bool IsCoating(int outside) => outside is 0 or 2;

    private static void SetOpacity(Node coating, float opacity)
    {
        foreach (var visual in coating.FindAll<Visual>())
        {
            visual.Material = visual.Material with { Tint = visual.Material.Tint.WithAlpha(opacity) };
        }
    }

    private void Coat(float opacity)
    {
        SetOpacity(m_OutsideObject[0], opacity);
        SetOpacity(m_OutsideObject[2], opacity);
    }

    private void ShowStep()
    {
        m_Box.Active |= m_Round == 2 && m_Step == BoxingStep;
        if (m_Round != 1)
        {
            return;
        }

        // The three layers take steps 0 to 2; steps 3, 4 and 5 then give 0, 1 and 2 here.
        int outside = m_Step - Layers.Length;
        if (outside < 0)
        {
            Drop(Layers[m_Step]);
        }
        else if (outside < m_OutsideObject.Count)
        {
            var part = m_OutsideObject[outside];
            part.Active = true;
            if (IsCoating(outside))
            {
                Tween.Value(part, 0, 1, Beat, opacity => SetOpacity(part, opacity));
            }
        }
    }

    private void Drop(int[] layer)
    {
        foreach (var (order, index) in layer.Index())
        {
            var filling = m_InsideObjects[index];
            filling.Active = true;
            filling.LocalPosition = m_InsideDefaultPos[index] + Vector3.UnitY * DropHeight;
            // Fillings of the first layer start to fall after 0, 0.1 and 0.2 seconds.
            Tween.MoveLocal(filling, m_InsideDefaultPos[index], Beat).Delayed(order * DropStagger);
        }
    }
}
