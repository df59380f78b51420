/// <summary>An egg that is won rather than bought.</summary>
public static class EggPrize
{
    /// <summary>Hatches an egg on the egg screen and hands over what was in it.</summary>
    /// <param name="onOpened">Runs once the prize has been handed over.</param>
    public static void Open(AnimalEggConfig.EggType eggType, Action? onOpened = null)
    {
        var screen = UIManager.Instance._openEggUI;
        screen.Set(eggType, () =>
        {
            if (AnimalEgeGenarate.HasInstance && AnimalEgeGenarate.Instance.TryGetEggByRarity(eggType, out var reward))
            {
                GameManager.Instance.OnOpenReward(reward);
            }

            screen.Hide();
            onOpened?.Invoke();
        });
    }
}
