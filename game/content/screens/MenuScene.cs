using StockStill.Frontend;

namespace StockStill.Content;

/// <summary>The main menu: the figure on its pedestal, and the managers behind the panels.</summary>
internal static class MenuScene
{
    private const float PedestalHeight = 0.48f;

    // It takes the figure's shadow and so cannot cast its own, which is painted on the floor instead.
    private static readonly Mesh Pedestal = Mesh.Merge(
        Shapes.Cylinder(1.12f, 0.005f, 48).At(0.16f, 0, 0.06f).Paint(Paints.Wood.Towards(Theme.Ink, 0.3f)),
        Shapes.Puck(1.08f, 0.14f, 0.06f, 48).Paint(Theme.Gold),
        Shapes.Cylinder(0.96f, 0.4f, 48).Paint(Theme.Plum),
        Shapes.Star(0.1f, 0.03f).At(0, 0.255f, 0.96f).Around(12).Paint(Paints.Cream),
        Shapes.Puck(1.04f, 0.13f, 0.06f, 48).At(0, PedestalHeight - 0.13f, 0).Paint(Theme.PaperShade)).Scaled(0.8f, 1, 0.8f);

    private static readonly Mesh Village = Playroom.Village();

    public static SceneObject Camera() =>
        new SceneObject("Main Camera").At(0, 2.3f, -7).Turned(pitch: 9)
            .With(new Camera { FieldOfView = 50, ShadowDistance = 20 });

    /// <summary>In the order of their start-up steps: the shop has the stored looks ready before the menu shows them.</summary>
    public static SceneObject[] Describe(GameSettings settings)
    {
        // Hats are put on at a fixed world yaw, and this tag turns them to face the camera with the figure.
        var preview = new Figure("Preview", Paints.Palette[0], FigureMeshes.ForCloseUp);
        preview.Root.At(0, PedestalHeight).Turned(yaw: 180).Tag = Tags.Player;

        var shop = new UnlockManager
        {
            ColourList = Paints.Palette,
            avatar = preview.Avatar,
            imageLockHat = MenuPanels.PriceTag(out var hatPrice),
            labelGemCostHat = hatPrice,
            imageLockColour = MenuPanels.PriceTag(out var colourPrice),
            labelGemCostColour = colourPrice,
        };
        var coins = MenuPanels.CoinBalance().Whose(out Label labelTotalCoins);
        var menu = new MainMenuManager
        {
            panelMain = MenuPanels.Main(),
            panelHat = MenuPanels.Shop("Hats", shop.imageLockHat, shop.PreviousHat, shop.NextHat, shop.SelectHat),
            panelColour =
                MenuPanels.Shop("Colours", shop.imageLockColour, shop.PreviousColour, shop.NextColour, shop.SelectColour),
            panelOptions = MenuDialogs.Options(out var labelAudio, out var labelHaptics),
            panelReward = MenuDialogs.Reward(),
            panelRate = MenuDialogs.Rate(),
            panelHelp = MenuDialogs.Help(),
            panelName = MenuDialogs.Name().Whose(out TextInput inputName),
            labelTotalCoins = labelTotalCoins,
            labelAudio = labelAudio,
            labelHaptics = labelHaptics,
            inputName = inputName,
            storeURL = settings.StoreURL,
        };

        return
        [
            new SceneObject("Unlock Manager").With(shop),
            Pieces.Screen("Menu", menu.panelMain, menu.panelHat, menu.panelColour, menu.panelOptions, menu.panelReward,
                menu.panelRate, menu.panelHelp, menu.panelName, coins).With(menu),
            AdManager(settings.Ads),
            preview.Root,
            Props.Surface(Pedestal),
            Props.Model(Village),
            Playroom.Open(),
            Camera(),
            Fade.LevelChanger(),
        ];
    }

    private static SceneObject AdManager(AdSettings ads) => new SceneObject(ObjectNames.AdManager)
        .With(new AdManager { Managers = [ObjectNames.NetworkAdManager] })
        .With(new SceneObject(ObjectNames.NetworkAdManager).With(new NetworkBannerAd(), new NetworkAdManager
        {
            gameId_Android = ads.GameIdAndroid,
            gameId_IOS = ads.GameIdIOS,
            appStore = ads.AppStore,
            testMode = ads.TestMode,
            placement_reward = ads.RewardedPlacement,
        }));
}
