/// <summary>The name over an animal, and the amount that pops up when it pays.</summary>
public sealed class AnimalCanvas : Component
{
    public const string ShowIncomeTrigger = "ShowIncome";

    /// <summary>Keeps any order that is asked for inside the band of the labels.</summary>
    private const int LargestOrder = 4000;

    public required WorldText _nameText;
    public required WorldText _incomeText;
    public required Animator _animator;
    public required SortingGroup _nameCanvas;

    private Animal? _animal;

    public void Init(Animal animal)
    {
        _animal = animal;
        animal.OnNameChanged += UpdateNameText;
        UpdateNameText("");
    }

    public void Release()
    {
        _animal?.OnNameChanged -= UpdateNameText;
        _animal = null;
    }

    public void UpdateNameText(string name) => _nameText.Text = name;

    public void PlayIncomeTextAnim(long income)
    {
        _animator.SetTrigger(ShowIncomeTrigger);
        _incomeText.Text = FormattableString.Invariant($"+{income}");
    }

    /// <summary>Orders it among the other labels.</summary>
    public void SetNameCanvasSortingOrder(int sortingOrder) =>
        _nameCanvas.SortingOrder = SortOrder.Labels + Math.Clamp(sortingOrder, -LargestOrder, LargestOrder);

    /// <summary>A carried animal is tilted and turned about, and its name must still read.</summary>
    protected override void OnAfterFrame() => Transform.Rotation = Quaternion.Identity;
}
