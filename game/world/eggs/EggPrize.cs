/// <summary>An egg that is won rather than bought.</summary>
public static class EggPrize
{
    /// <summary>
    /// Hatches an egg on the egg screen and hands over what was in it. The animal is drawn first and owed until it has been
    /// handed over, so that a crash during the opening does not take a prize that an ad or a spin has already paid for.
    /// </summary>
    /// <param name="onOpened">Runs once the prize has been handed over.</param>
    public static void Open(AnimalEggConfig.EggType eggType, Action? onOpened = null)
    {
        if (AnimalEgeGenarate.HasInstance && AnimalEgeGenarate.Instance.TryGetEggByRarity(eggType, out var reward))
        {
            OwedAnimals.Hatch(eggType, reward.AnimalId, onOpened);
            return;
        }

        // No animal is left to give: the egg opens empty.
        var screen = UIManager.Instance._openEggUI;
        screen.Set(eggType, () =>
        {
            screen.Hide();
            onOpened?.Invoke();
        });
    }
}
