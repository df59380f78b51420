/// <summary>Shows the gold just gained above the avatar.</summary>
public sealed class PlayerCanvas : Component
{
    public const string ShowTrigger = "ShowIncome";

    public required Label _incomeText;
    public required Animator _animator;

    public void UpdateIncomeText(int value)
    {
        // A gain of 250 reads +250 whatever the culture; the plus is fixed text, so values are
        // expected not to be negative.
        _incomeText.Text = FormattableString.Invariant($"+{value}");
        _animator.ResetTrigger(ShowTrigger);
        _animator.SetTrigger(ShowTrigger);
    }
}
