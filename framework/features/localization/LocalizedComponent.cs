/*
 * Redraws an object from its key: a subclass supplies Show, and Refresh calls it only with a
 * non-empty key and a live localization module. Refresh is reached from SetKey, from starting,
 * from enabling after a language change and from the observer.
 */
namespace Velk;

/// <summary>Shows what a key stands for on its own object, and follows every switch of language.</summary>
public abstract class LocalizedComponent : Component
{
    public string key = "";
    public bool updateOnStart = true;

    private SystemLanguage lastLanguage;

    public string GetKey() => key;

    public void SetKey(string newKey)
    {
        key = newKey;
        Refresh();
    }

    protected abstract void Show(LocalizationManager localization);

    protected override void OnEnabled()
    {
        var localization = Main.Localization;
        if (localization.IsAlive() && localization.IsSetDefaultLanguage && lastLanguage != localization.GetCurrentLanguage)
        {
            // Recorded only here, so after a switch heard through the observer the next enabling
            // refreshes once more.
            lastLanguage = localization.GetCurrentLanguage;
            Refresh();
        }
    }

    protected override void OnStarted()
    {
        if (updateOnStart)
        {
            Refresh();
        }

        // Lasts until destruction, not disabling, so a disabled component still hears a switch.
        Main.Observer?.Add(KEY_OBSERVER.KEY_UPDATE_LANGUAGE, OnLanguageChanged);
    }

    protected override void OnDestroyed() => Main.Observer?.Remove(KEY_OBSERVER.KEY_UPDATE_LANGUAGE, OnLanguageChanged);

    private void OnLanguageChanged(object? data) => Refresh();

    private void Refresh()
    {
        if (!string.IsNullOrEmpty(key) && Main.Localization.IsAlive())
        {
            Show(Main.Localization);
        }
    }
}
