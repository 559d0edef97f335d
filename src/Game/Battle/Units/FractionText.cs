namespace Farshore.Game.Battle.Units;

/// <summary>Writes "count/limit" into a label, and builds the text only when a number has changed.</summary>
public sealed class FractionText
{
    private (int Count, int Limit)? shown;

    public void Show(Label label, int count, int limit)
    {
        if (shown != (count, limit))
        {
            shown = (count, limit);
            label.Text = FormattableString.Invariant($"{count}/{limit}");
        }
    }
}
