/*
 * Shows one player in a row that the list reuses for other items. SetData stores the model and
 * index, then writes the texts, the object's name and the normal background; Clear blanks the
 * texts and drops the model. The labels and the background are optional, and each is checked
 * before it is written.
 */
using System.Globalization;

namespace Velk.Bindings.Example;

/// <summary>A row of the example list.</summary>
public class PlayerItemView : Component, IRecyclerItem<PlayerDataa>, IPointerClickHandler
{
    public Label? NameText;
    public Label? ScoreText;
    public Image? Avatar;
    public Image? Background;
    public Color NormalColor = Color.White;
    public Color SelectedColor = new(0.8f, 0.9f, 1f);

    private int _index;
    private PlayerDataa _model;

    public void SetData(PlayerDataa model, int index)
    {
        (_model, _index) = (model, index);
        ShowTexts(_model.Name, _model.Score.ToString(CultureInfo.InvariantCulture));
        Object.Name = $"PlayerItem [{_index}] {_model.Name}";
        // A reused row may still have the selected colour from its previous item.
        SetSelected(false);
    }

    public void Clear()
    {
        ShowTexts("", "");
        // The default model has a null Name, so the texts are blanked with literals instead.
        _model = default;
    }

    public void SetSelected(bool sel)
    {
        if (Background.IsAlive())
        {
            Background.Color = sel ? SelectedColor : NormalColor;
        }
    }

    /// <summary>Where a row with observables of its own would subscribe; this one has none.</summary>
    public void Bind()
    {
    }

    /// <inheritdoc cref="Bind"/>
    public void Unbind()
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }

    private void ShowTexts(string name, string score)
    {
        if (NameText.IsAlive())
        {
            NameText.Text = name;
        }

        if (ScoreText.IsAlive())
        {
            ScoreText.Text = score;
        }
    }
}
