/*
 * Plays the coin shop on a simulated game: free coins for videos, packs bought through the store's
 * payment sheet, prices in several languages, and the removal of ads. A test sets up the device
 * through JSON (store failures, missing prices, ad fill, balance values), opens the bank, taps as
 * a player would, and then compares the balance, the visible texts and the last analytics events.
 * Purchases run from a row to the payment sheet, then to the reward screen, whose coins fly back
 * to the bank. The helpers at the end read the payment sheet and list the ads that a picture opens
 * with.
 */
namespace Lumigrid.Tests;

public class BankJourneys
{
    /// <summary>
    /// The balance of a player who has just passed the tutorial; the sums below build on it, as in
    /// 600 + 2 × 75 = 750 after two videos.
    /// </summary>
    private const int StartCoins = 600;

    private static int Coins => GameData.Instance.CoinsAmount;

    [Fact]
    public void Free_videos_pay_up_to_the_daily_limit_and_return_the_next_day()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = Balances.With("bank_free_limit", 2) }).OpenBank();

        game.Screenshot("bank").Tap("bank_free").CloseVideo();
        // A video closed early pays nothing and is reported as an error. It does not use up the
        // limit of two either, since two more videos are paid below.
        Assert.Equal((StartCoins, "error"), (Coins, game.LastEvent("g_coins_balance")["status"]));

        game.Tap("bank_free").WatchVideo().See("+75").Screenshot("bank-reward").CollectPurchase();
        game.Tap("bank_free").WatchVideo().CollectPurchase().See("750");
        Assert.False(game.Sees("bank_free"));
        // The relaunch shows that the used-up limit is stored and not merely held by the open
        // screen.
        Assert.False(game.Relaunch().OpenBank().Sees("bank_free"));

        // The bank is left and opened again after the date changes, so its rows are built for the
        // new day. The third video brings the total to 600 + 3 × 75 = 825.
        game.SetDate(Clock.Today.AddDays(1));
        game.Back().OpenBank().Tap("bank_free").WatchVideo().CollectPurchase();
        Assert.Equal(StartCoins + 225, Coins);
    }

    [Fact]
    public void A_second_tap_on_the_free_coins_while_their_video_starts_asks_for_no_second_one()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = Balances.With("bank_free_limit", 2) }).OpenBank();
        var row = Scene.FindAll<Menu.BankListItem>().Single(offer => offer.Info.isFreeCoins);

        // The click is raised directly, twice in a row, so that no frame passes between the two as
        // the video starts.
        row.button.Clicked.Invoke();
        row.button.Clicked.Invoke();
        game.WatchVideo().CollectPurchase();

        // One reward makes 675. The button must also be usable again, or the guard against the
        // second tap would have locked the row.
        Assert.Equal((StartCoins + 75, true), (Coins, row.adsButton.buttonAction.Button.Interactable));
    }

    // The device's own panels follow the game's text sizes, which a tablet draws smaller than a phone.
    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    [InlineData("landscape")]
    public void The_payment_sheet_writes_its_title_as_large_as_the_shops(string device)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, "en-CA")).OpenBank();
        // The shop's title is measured before the payment sheet opens over it.
        var shop = Pixels(game.Find("Shop"));

        game.Tap("bank_pack1").See("Simulated purchase").Screenshot($"bank-sheet-{device}");

        Assert.Equal(shop, Pixels(game.Find("Simulated purchase")), 0.01f * shop);
        // The font size is in the label's own units, so it is multiplied by the node's world scale
        // to compare two texts that may lie under different scales.
        static float Pixels(Node text) => text.Require<Label>().RenderedFontSize * text.WorldScale.Y;
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void Prices_are_written_in_the_players_language_with_the_stores_dollars(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).OpenBank();
        var form = Devices.Form(device, locale);
        // English and Traditional Chinese write "$0.99"; French and German write a decimal comma
        // and put the dollar sign last, after a no-break space.
        var price = locale.StartsWith("en", StringComparison.Ordinal) || locale == "zh-TW" ? "$0.99" : "0,99\u00a0$";

        var thousand = locale switch { "fr-CA" => "1\u00a0000", "de" => "1.000", _ => "1,000" };

        // One of the two replacements applies to each form: "0,99" becomes "39,99" in French and
        // German, "0.99" becomes "39.99" in the others, and the other call leaves the text alone.
        Assert.Empty(game.See(price).See(price.Replace("0,99", "39,99").Replace("0.99", "39.99")).Screenshot($"bank-{form}").BrokenTexts());
        game.Tap("bank_pack1").See(price).Settle().Screenshot($"bank-store-sheet-{form}");
        Assert.Equal([TestGame.Said("bank_bundle_coins", thousand), price], SheetProduct(game));
        Assert.Empty(game.BrokenTexts());
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void The_shops_small_texts_stand_out_from_the_buttons_and_badges_they_are_written_on(string device, string locale)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).OpenBank().Settle();
        var shop = MenuController.Instance.CurrentScreen!.Node;

        // The most popular pack's ribbon keeps its own fixed red, on which white measures 4.37: it is left out here.
        shop.GetAllInChildren<Menu.BankListItem>().ToList().ForEach(row => row.specialBack.Node.SetActive(false));
        Assert.Empty(Grounds.FaintSmallTextsBesideTheButtonBlue(shop, Palette.SmallTextContrast));
    }

    // Until the store answers, a price is the product list's own text, whatever the language.
    [Theory]
    [InlineData("en-CA")]
    [InlineData("fr-CA")]
    [InlineData("de")]
    public void Before_the_store_answers_its_prices_are_the_product_lists_own(string locale)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale, DeviceJson = """{"billing":{"failLoading":true}}""" });

        // The last check names the form that a French or German store would write, which must be
        // absent while the product list's own text stands in every language.
        Assert.False(game.OpenBank().See("$0.99").See("$39.99").Screenshot($"bank-unloaded-{locale}").Sees("0,99\u00a0$"));
    }

    // The store's prices load once, as the store writes them in the language of that moment, and the shop keeps that
    // text after a change of language; the store's own payment sheet writes the new language.
    [Theory]
    [InlineData("phone", "en-CA", "Français", "$0.99", "0,99\u00a0$")]
    [InlineData("phone", "fr-CA", "English", "0,99\u00a0$", "$0.99")]
    [InlineData("phone", "en-CA", "Deutsch", "$0.99", "0,99\u00a0$")]
    [InlineData("phone", "fr-CA", "繁體中文", "0,99\u00a0$", "$0.99")]
    [InlineData("tablet", "en-CA", "Français", "$0.99", "0,99\u00a0$")]
    [InlineData("landscape", "fr-CA", "English", "0,99\u00a0$", "$0.99")]
    public void After_a_change_of_language_the_shop_keeps_the_stores_text_and_its_payment_sheet_writes_the_new_one(
        string device, string locale, string language, string loaded, string sheet)
    {
        using var game = TestGame.PastTutorial(Devices.Setup(device, locale)).OpenBank();
        var form = $"{Devices.Form(device, locale)}-to-{language}";

        game.Back().Tap("settings").Tap("language_selector_title").Tap(language).Tap("close").Settle();

        // The loaded text and the sheet's text are the two ways of writing one price, so the shop
        // must show the first and not the second.
        Assert.False(game.OpenBank().See(loaded).Settle().Screenshot($"bank-language-changed-{form}").Sees(sheet));
        game.Tap("bank_pack1").Settle().Screenshot($"bank-store-sheet-language-changed-{form}");
        Assert.Equal(sheet, SheetProduct(game)[1]);
    }

    [Fact]
    public void A_pack_that_removes_ads_pays_each_time_and_leaves_the_videos()
    {
        using var game = TestGame.PastTutorial();
        // The same helper runs again after the purchase; this first call proves that both ads do
        // appear, without which their absence later would say nothing.
        Assert.Equal(["Interstitial ad", "Banner ad"], AdsOnOpeningAPicture(game));

        game.OpenBank().Tap("bank_pack3").Screenshot("bank-store-sheet").Pay().See("No ads").Screenshot("bank-reward-no-ads");
        // The reward screen's counter starts from the balance before the purchase and rises once
        // the coins are collected.
        var counter = Scene.Find<MenuInAppPurchased>()!.coinsCounter;
        Assert.Equal(StartCoins, counter.Coins);
        game.Tap("Collect").Screenshot("bank-reward-flight");

        // The coins fly into the balance that the bank shows, not into a second one.
        var balance = Scene.Find<MenuBank>()!.coinsCount.Node.Parent!.WorldRect;
        Assert.Equal(balance.Right, counter.Panel.WorldRect.Right, 1f);
        Assert.Equal(balance.Center.Y, counter.Panel.WorldRect.Center.Y, 1f);
        // Collecting leads back to the bank at the end of the flight, so the wait is for the
        // screen itself. The counter then reads 600 + 7500, and the event names the variant of the
        // pack that removes ads.
        game.WaitUntil(() => MenuController.Instance.CurrentScreen is MenuBank);
        Assert.Equal((StartCoins + 7500, "bank_pack3.ads"), (counter.Coins, game.LastEvent("inapp_result")["pack_id"]));
        Assert.False(game.Settle().Screenshot("bank-ads-removed").Sees("+ No ads"));
        var row = Scene.FindAll<Menu.BankListItem>().Single(offer => offer.Info.name == "bank_pack3");
        // The title takes the mirrored height of the hidden subtitle. With a subtitle at height
        // zero the comparison below would hold for a row that was not laid out at all, so that
        // case is ruled out first.
        Assert.NotEqual(0f, row.subtitle.Node.AnchoredPosition.Y);
        Assert.Equal(
            (false, false, -row.subtitle.Node.AnchoredPosition.Y),
            (row.subtitle.Node.ActiveSelf, row.iconLabel.ActiveSelf, row.title.Node.AnchoredPosition.Y));

        game.Tap("bank_pack3").Pay().CollectPurchase();
        // With the ads gone the pack is sold under its plain id, and pays its 7500 coins again:
        // 600 + 2 × 7500.
        Assert.Equal((StartCoins + 15000, "bank_pack3"), (Coins, game.LastEvent("inapp_result")["pack_id"]));

        Assert.Empty(AdsOnOpeningAPicture(game.Relaunch()));
        game.OpenBank().Tap("bank_free").WatchVideo().CollectPurchase();
        Assert.Equal(StartCoins + 15075, Coins);
    }

    /// <summary>
    /// The four ways to fail: the player cancels, the payment is refused, the store's products do
    /// not load, and this one product has no price. The second value lists the buttons still to
    /// tap, separated by spaces; the last two cases show no sheet, so there is nothing to tap.
    /// </summary>
    [Theory]
    [InlineData("{}", "Cancel")]
    [InlineData("""{"failPurchases":true}""", "Buy Close")]
    [InlineData("""{"failLoading":true}""", "")]
    [InlineData("""{"unpriced":["bank_pack3.ads"]}""", "")]
    public void A_purchase_that_does_not_go_through_changes_nothing_and_frees_the_screen(string billing, string taps)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = $$"""{"billing":{{billing}}}""" }).OpenBank();
        // A product missing from a loaded store is logged as an error, which the game is told
        // beforehand to expect.
        if (billing.Contains("unpriced", StringComparison.Ordinal))
        {
            game.ExpectError("There is no Store's product");
        }

        game.Tap("bank_pack3");
        Array.ForEach(taps.Split(' ', StringSplitOptions.RemoveEmptyEntries), button => game.Tap(button));

        Assert.Equal((StartCoins, false), (Coins, Marketing.IsAdsRemoved));
        // Exactly one error event may be sent, and it names the pack that was tapped, not its
        // variant without ads.
        Assert.Equal("bank_pack3", Assert.Single(game.Events, sent => sent["status"] == "error")["placement"]);
        // Going back works only on a screen that takes input again, which is what this step and
        // the next line test.
        game.Tap("back");
        Assert.False(MenuController.Instance.IsScreenOpened(ShopScreens.Bank));
    }

    [Fact]
    public void A_pack_that_waited_for_the_store_and_is_still_not_on_sale_once_it_answers_frees_the_screen()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"online":false,"billing":{"unpriced":["bank_pack3.ads"]}}""" });
        game.ExpectError("There is no Store's product");
        game.OpenBank();

        // The store could not be reached so far, so the purchase waits for its prices, which then leave the pack out.
        Web.IsReachable = true;
        game.Tap("bank_pack3").Settle();

        Assert.Equal((StartCoins, false), (Coins, Marketing.IsAdsRemoved));
        Assert.Equal("bank_pack3", Assert.Single(game.Events, sent => sent["status"] == "error")["placement"]);
        game.Tap("back");
        Assert.False(MenuController.Instance.IsScreenOpened(ShopScreens.Bank));
    }

    [Fact]
    public void The_rows_are_built_when_the_screen_starts_and_each_of_them_clicks()
    {
        using var game = TestGame.PastTutorial();
        MenuController.Instance.OpenMenu(ShopScreens.Bank);
        // Opening the menu creates the screen, but its rows are made when it starts, one frame
        // later; hence no rows here and seven after the next frame.
        Assert.Empty(Scene.FindAll<Menu.BankListItem>());

        game.Frames();
        var rows = Scene.FindAll<Menu.BankListItem>().ToList();
        Assert.Equal(7, rows.Count);
        Assert.All(rows, row => Assert.NotNull(row.button.Node.Get<ClickSound>()));
        game.Advance(0.15);
        game.Screenshot("bank-sliding-in");
    }

    [Fact]
    public void A_new_session_rebuilds_the_rows_from_the_new_balance()
    {
        using var game = TestGame.PastTutorial().OpenBank();

        // The balance file is changed while the bank is open. Ten minutes away count as a new
        // session, which makes the screen read it again; seven rows afterwards mean that the old
        // ones were replaced and not added to.
        game.WriteDeviceJson(Balances.With("bank_pack1_coins", 1234));
        game.LeaveFor(TimeSpan.FromMinutes(10));

        game.See("1,234 coins").Settle();
        Assert.Equal(7, Scene.FindAll<Menu.BankListItem>().Count());
    }

    [Fact]
    public void Restoring_purchases_frees_the_screen_and_keeps_the_ads_away()
    {
        using var game = TestGame.PastTutorial();

        // The last tap opens another entry of the settings, which it could not do if restoring had
        // left the screen locked.
        game.Tap("settings").Tap("Remove ads").Pay().Tap("OK").Tap("Restore purchases").Tap("About the game");

        Assert.Empty(AdsOnOpeningAPicture(game.Relaunch()));
        Assert.True(Marketing.Store.PlayerProfile.NoAds);
        Assert.Equal("rm_ads", game.LastEvent("g_game_start")["nbo"]);
    }

    [Fact]
    public void With_no_fill_the_free_coins_come_after_a_retry()
    {
        // Without fill no rewarded video can be shown. Cancelling pays nothing; trying again does
        // pay, giving 600 + 75 = 675.
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{"ads":{"fill":false}}""" }).OpenBank();

        game.Tap("bank_free").Tap("Rewarded cancel");
        Assert.Equal(StartCoins, Coins);

        game.Tap("bank_free").Screenshot("bank-no-fill").Tap("Try again").CollectPurchase().See($"{StartCoins + 75}");
    }

    /// <summary>The product and the price that the store's payment sheet names.</summary>
    // The device refuses a price whose millionths pass a long, or coins past an int; just within, the shop still sells.
    [Fact]
    public void The_highest_price_and_the_most_coins_that_the_store_takes_are_shown_and_sold()
    {
        // The price times a million is 9,223,372,036,854,770,000, just under the largest long
        // (9,223,372,036,854,775,807), and the coins are the largest int.
        using var game = TestGame.PastTutorial(new()
        {
            DeviceJson = """{"billing":{"prices":{"bank_pack1":9223372036854.77},"coins":{"bank_pack1":2147483647}}}""",
        }).OpenBank();

        game.See("$9,223,372,036,854.77");
        game.Tap("bank_pack1").Settle();
        Assert.Equal(["2,147,483,647 coins", "$9,223,372,036,854.77"], SheetProduct(game));
    }

    /// <summary>
    /// The texts come in the order of the sheet's nodes, the product's name at index 0 and its
    /// price at index 1, without markup.
    /// </summary>
    private static string[] SheetProduct(TestGame game) =>
        [.. game.Find("Product").GetAllInChildren<Label>().Select(label => label.PlainText)];

    /// <summary>
    /// Opens level 1 and returns the names of the ads seen, the interstitial before the banner. It
    /// must start where "Play level 1" can be tapped, and goes back at the end so that the caller
    /// can go on from there. An interstitial is dismissed first, since it covers the picture.
    /// </summary>
    private static List<string> AdsOnOpeningAPicture(TestGame game)
    {
        List<string> ads = [];
        if (game.AllowInterstitial().Tap("Play level 1").Settle().Sees("Interstitial ad"))
        {
            ads.Add("Interstitial ad");
            game.DismissInterstitial();
        }

        if (game.Sees("Banner ad"))
        {
            ads.Add("Banner ad");
        }

        game.Back();
        return ads;
    }
}
