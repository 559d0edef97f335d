namespace Farshore.Content.Ui.Board;

/// <summary>
/// Folds what it holds into the corner of its pivot while the captain walks the harbour, and opens it again once he has
/// stood a moment.
/// </summary>
/// <remarks>
/// The harbour's pads lie in long rows across the whole view, so wherever the board stands it covers some of them and
/// their labels. A walker is looking for his next pad; one who stands is working one and glances at the board.
/// </remarks>
internal sealed class WalkingFold : Component
{
    private const float FoldRate = 8;

    /// <summary>A pause between two steps of a walk should not bring the board back.</summary>
    private const float PatienceSeconds = 0.6f;

    private float stood = PatienceSeconds;

    private static bool IsWalking => Singleton<PlayerMove>.OrNull is { isRun: true };

    protected override void OnLateFrame()
    {
        if (!Data.Current.IsBaseMode)
        {
            return;
        }

        stood = IsWalking ? 0 : stood + Clock.Delta;
        float wanted = stood < PatienceSeconds ? 0 : 1;
        Object.LocalScale = Maths.Lerp(Object.LocalScale, new Vector3(wanted), FoldRate * Clock.Delta);
    }
}
