namespace Velk;

/// <summary>Puts a key's text into a label of its object.</summary>
public class LocalizedText : LocalizedComponent
{
    /// <summary>Prefers the rich label where the object has a plain one too.</summary>
    public bool useRichText;

    private Label? uiText;
    private Label? richText;

    protected override void OnCreated()
    {
        var labels = Object.Components.ToArray().OfType<Label>().ToList();
        uiText = labels.Find(label => !label.Rich);
        richText = labels.Find(label => label.Rich);
    }

    protected override void Show(LocalizationManager localization)
    {
        string text = localization.GetKey(key);
        var target = richText.IsAlive() && (useRichText || !uiText.IsAlive()) ? richText : uiText;
        if (target.IsAlive())
        {
            target.Text = text;
        }
    }
}
