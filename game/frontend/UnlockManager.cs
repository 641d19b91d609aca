/*
 * Lets the player browse hats and colours on a preview figure, then choose or buy them. The two
 * currentSelected fields hold what is being browsed, while the choice, the ownership and the coins
 * live in Preferences: the Reset methods copy the stored choice into the fields, the Update
 * methods display them, and the Select methods store them. Item numbers index the Hat enum and
 * ColourList, and number 0 is always owned.
 */
using System.Globalization;

namespace StockStill.Frontend;

/// <summary>The shop: browses hats and colours on the preview figure, and sells them for coins.</summary>
public sealed class UnlockManager : Component
{
    /// <summary>
    /// LAST_HAT is 15, so this is 14, CAP_BLUE. A new hat belongs directly before LAST_HAT, since
    /// the numbers of the others are stored.
    /// </summary>
    public const int MAX_HAT_NUMBER = (int)Hat.LAST_HAT - 1;

    /// <summary>The palette. Races read it through <see cref="Instance"/> after the menu has gone.</summary>
    public required Colour[] ColourList;

    public required SceneObject imageLockHat;
    public required SceneObject imageLockColour;
    public required Label labelGemCostHat;
    public required Label labelGemCostColour;
    public required AvatarCustomiser avatar;

    private int currentSelectedHat;
    private int currentSelectedColour;

    public static UnlockManager Instance { get; private set; } = null!;

    public static Hat ChosenHat => (Hat)StoredChoice(Keys.Hat, MAX_HAT_NUMBER + 1);

    /// <summary>
    /// Not static like ChosenHat, because the valid range depends on the length of this instance's
    /// palette.
    /// </summary>
    public int ChosenColour => StoredChoice(Keys.Colour, ColourList.Length);

    public static int GetHatCost(int number) => 100;

    public static int GetColourCost(int number) => 50;

    public static bool CanAffordHat(int number) => Preferences.GetInt(Keys.Coins) >= GetHatCost(number);

    public static bool CanAffordColour(int number) => Preferences.GetInt(Keys.Coins) >= GetColourCost(number);

    public static bool IsHatUnlocked(int number) => number == 0 || Preferences.GetInt(Keys.HatUnlocked(number)) == 1;

    public static bool IsColourUnlocked(int number) => number == 0 || Preferences.GetInt(Keys.ColourUnlocked(number)) == 1;

    public static void UnlockHat(int number) => Buy(Keys.HatUnlocked(number), GetHatCost(number));

    public static void UnlockColour(int number) => Buy(Keys.ColourUnlocked(number), GetColourCost(number));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ResetHat();
        ResetColour();
    }

    public void NextHat() => BrowseHats(1);

    public void PreviousHat() => BrowseHats(-1);

    public void NextColour() => BrowseColours(1);

    public void PreviousColour() => BrowseColours(-1);

    public void ResetHat() => currentSelectedHat = (int)ChosenHat;

    public void ResetColour() => currentSelectedColour = ChosenColour;

    public void UpdateHat()
    {
        avatar.SetHat((Hat)currentSelectedHat);
        ShowPrice(imageLockHat, labelGemCostHat, IsHatUnlocked(currentSelectedHat), GetHatCost(currentSelectedHat));
    }

    public void UpdateColour()
    {
        var number = currentSelectedColour;
        avatar.SetBodyColour(ColourList[number]);
        ShowPrice(imageLockColour, labelGemCostColour, IsColourUnlocked(number), GetColourCost(number));
    }

    public void SelectHat() => Select(Keys.Hat, currentSelectedHat, IsHatUnlocked, CanAffordHat, UnlockHat);

    public void SelectColour() => Select(Keys.Colour, currentSelectedColour, IsColourUnlocked, CanAffordColour, UnlockColour);

    /// <summary>A stored number that names no item counts as the first item.</summary>
    private static int StoredChoice(string key, int count) =>
        Preferences.GetInt(key) is >= 0 and var number && number < count ? number : 0;

    private static void Buy(string ownershipKey, int price)
    {
        // Raising the balance to at least the price keeps the result from going below zero: 120
        // coins less 100 leaves 20, and 30 less 50 leaves 0. Whether the player can afford the
        // item is for the caller to check, as Select does.
        Preferences.SetInt(Keys.Coins, Math.Max(price, Preferences.GetInt(Keys.Coins)) - price);
        Preferences.SetInt(ownershipKey, 1);
    }

    private static void ShowPrice(SceneObject lockImage, Label label, bool owned, int price)
    {
        // The lock and the price appear together, and only for items not yet owned; the label's
        // old text can stay while it is hidden.
        lockImage.Active = label.SceneObject.Active = !owned;
        if (!owned)
            label.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Shared by hats and colours. An owned item is chosen, an affordable one is bought and chosen,
    /// and otherwise the reward panel opens and nothing is stored.
    /// </summary>
    private static void Select(string choiceKey, int number, Predicate<int> isOwned, Predicate<int> canAfford, Action<int> unlock)
    {
        var menu = MainMenuManager.Instance;
        if (isOwned(number))
        {
            // Stored before the main panel opens, because ShowPanelMain sets the hat back to the
            // stored choice.
            Preferences.SetInt(choiceKey, number);
            menu.ShowPanelMain();
        }
        else if (canAfford(number))
        {
            unlock(number);
            Preferences.SetInt(choiceKey, number);
            menu.UpdateTotalCoins();
            menu.ShowPanelMain();
        }
        else
        {
            menu.ShowPanelReward();
        }
    }

    private void BrowseHats(int step)
    {
        const int Count = MAX_HAT_NUMBER + 1;
        // Adding Count keeps the remainder from going negative: from 0, a step of -1 gives (0 - 1
        // + 15) % 15 = 14, and from 14 a step of 1 gives 0.
        currentSelectedHat = (currentSelectedHat + step + Count) % Count;
        UpdateHat();
    }

    private void BrowseColours(int step)
    {
        // Wraps as the hats do. The palette must not be empty, or the remainder divides by zero.
        currentSelectedColour = (currentSelectedColour + step + ColourList.Length) % ColourList.Length;
        UpdateColour();
    }
}
