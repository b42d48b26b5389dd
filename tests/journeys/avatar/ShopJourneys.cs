/*
 * Buys, refuses and uses goods in the shops, and checks the effect on wallet, rows, inventory,
 * avatar and other players. Buy makes one purchase attempt and closes the answer, whether it
 * reports success or a refusal, and leaves the shop open for the next. Holds and Lists then check
 * the coins and the inventory tiles, while Row and EmptyNote reach into the open shop and so
 * belong inside a guest's Read or Until. Amounts build on one another within a test, so the order
 * of purchases matters.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.Presence;
using Qelvora.Shell;

namespace Qelvora.Journeys;

public sealed class ShopJourneys : Journey
{
    [Fact]
    public void A_scooter_costs_money_uses_the_quota_and_brings_its_button()
    {
        var bo = world.SignIn("bo");
        Assert.False(bo.CanClick("ScooterButton"));
        bo.Tap("CityShop", within: 3f);
        Holds(bo, 800);
        Buy(bo, "Scooter_1", "Shop/PurchasingSuccess");
        // The scooter costs 150 of Bo's 800 coins.
        Holds(bo, 650);
        // The quota counts what is left, not what was bought: "0/1" means that the one allowed is
        // used up, and the row is blocked.
        Assert.Equal(
            ("0/1", true),
            bo.Read(() => (Row("Scooter_1").quota.Text, Row("Scooter_1").blocker.Self.ActiveSelf))
        );
        // The open shop holds the player still, so it must be closed before he can ride.
        bo.Expect("Bo held still by the shop", () => !bo.CanMove);
        bo.Press(Key.Escape);
        bo.Click("ScooterButton");
        bo.Until("he rides", () => Player.Local!.Self.GetInChildren<drive>() != null);
    }

    [Fact]
    public void No_stock_a_missing_requirement_and_too_little_money_change_nothing()
    {
        var bo = world.SignIn("bo");
        bo.Tap("CityShop", within: 3f);
        // Sold out without a limit: shut to the eye, and no count reads "-".
        bo.Until("the rows", () => SceneObject.FindAll<ShopItem>().Any(row => row.Self.Name == "Plush_Cloud"));
        // The sold-out badge is blocked but still opens its details, which the refused purchase
        // below relies on. The plush has neither limit nor stock count, so both numbers are
        // hidden.
        Assert.Equal(
            (true, true, false, false),
            bo.Read(() =>
                (
                    Row("Badge_Founder").blocker.Self.ActiveSelf,
                    Row("Badge_Founder").details.Enabled,
                    Row("Plush_Cloud").quota.Self.ActiveSelf,
                    Row("Plush_Cloud").stock.Self.ActiveSelf
                )
            )
        );
        bo.Sees("Shop/NoLimit");
        bo.Sees("Shop/NoStockLimit");
        // A refusal lists the shop again where it was scrolled to.
        bo.TurnWheel(-2, bo.Find("Badge_Founder"));
        bo.Wait(0.3f);
        // Noted before the refusal and compared after it with a tolerance of 1, since the list is
        // built again in between.
        var scrolled = bo.Read(() => Row("Badge_Founder").Self.GetInParents<ScrollView>()!.Offset);
        Assert.True(scrolled > 0f);
        Buy(bo, "Badge_Founder", "Shop/Failed");
        Assert.Equal(scrolled, bo.Read(() => Row("Badge_Founder").Self.GetInParents<ScrollView>()!.Offset), 1f);
        // The refusal names what is missing, here WOOD10, and takes no coins: the wallet still
        // holds 800.
        Buy(bo, "Lantern_SR", "Still missing");
        bo.Sees("WOOD10");
        bo.Click("close");
        Holds(bo, 800);
        Assert.Equal(
            (true, false),
            bo.Read(() => (Row("Lantern_SR").details.Enabled, Row("Lantern_SSR").details.Enabled))
        );

        // The two scooters together take 650 of the 800 coins. The 150 left do not pay for the
        // deed, so its quota stays at "1/1", while the stock of Scooter_3 has gone down to 199.
        Buy(bo, "Scooter_3", "Shop/PurchasingSuccess");
        Buy(bo, "Scooter_2", "Shop/PurchasingSuccess");
        Buy(bo, "Deed_Meadow", "You do not have enough coins");
        Holds(bo, 150);
        Assert.Equal(("1/1", "199"), bo.Read(() => (Row("Deed_Meadow").quota.Text, Row("Scooter_3").stock.Text)));
    }

    [Fact]
    public void A_collectable_from_the_coin_shop_changes_the_body_for_everyone()
    {
        var (ann, bo) = (world.SignIn("ann"), world.SignIn("bo"));
        bo.TravelTo("CoinShopScene");
        bo.Tap("CoinShop");
        Buy(bo, "Bellomy_N", "Shop/PurchasingSuccess");
        bo.Click("close");
        bo.TravelTo("CityScene");

        bo.Tap("Switch station");
        bo.Find("BellomyN");
        // The avatar just bought stands first in the list.
        Assert.Equal(
            ["Bellomy_N", "Skarow_N", "Skarow_SSR", "Bruvo_N"],
            bo.Read(() => SceneObject.FindFirst<AvatarSwitch>()!.avatars.ToArray())
        );
        bo.Click("BellomyN");
        bo.StopsSeeing("Switch/Hint");
        // Ann's client must know the new character and show a body for it. Bodies of this kind
        // have no AvatarKit, so its absence tells that the made-up look is gone.
        ann.Until(
            "Bo is a Bellomy",
            () =>
                SceneObject.FindAll<Player>().FirstOrDefault(player => !player.isSelf)
                    is { characterID: "Bellomy_N", playerBody: { } body }
                && body.Get<AvatarKit>() == null
        );
        Assert.True(bo.CanMove);

        // A collider three units above the player's position leaves no room for another body, so
        // the station has to refuse every change, the editor included.
        bo.Do(() =>
            new SceneObject("Roof") { Position = Player.Local!.Self.Position + Vector3.Up * 3 }.Add(new BoxCollider())
        );
        bo.Tap("Switch station");
        bo.Sees("Switch/Own");
        bo.Sees("Switch/NoRoom");
        Assert.False(bo.CanClick("Customise") || bo.CanClick("SkarowN"));
    }

    [Fact]
    public void The_menu_changes_the_avatar_of_a_rider_but_not_of_one_who_sits()
    {
        var ann = world.SignIn("ann");
        // Sitting blocks the change, and the menu says why. Ann has to get up before the second
        // half, where riding does not block it.
        ann.Use("Seat");
        ann.Click("MenuButton");
        ann.Click("Switch/Tab");
        ann.Sees("Switch/Own");
        ann.Sees("Switch/Seated");
        Assert.False(ann.CanClick("SkarowR"));
        ann.Click("close");
        ann.GetUp();

        ann.Click("ScooterButton");
        ann.Click("MenuButton");
        ann.Click("Switch/Tab");
        ann.Click("SkarowR");
        ann.StopsSeeing("Switch/Hint");
        // The walk shows that the new body can be steered. The scooter button is shut for this
        // character.
        ann.WalkTo(new Vector3(2, 0, -12));
        Assert.False(ann.CanClick("ScooterButton"));
    }

    [Fact]
    public void The_inventory_shows_its_tabs_filters_and_both_balances()
    {
        var ann = world.SignIn("ann");
        ann.Tap("Lockers");
        Lists(ann, "205006", "206008", "207006", "210005");
        Assert.Equal(("1200", "30"), (ann.TextOf("Balances VIZIDOR"), ann.TextOf("Balances REVAVUR")));
        Assert.Null(ann.TextOf("Balances WOOD"));
        Assert.Equal(
            11,
            ann.Read(() => SceneObject.FindAll<InventoryFilter>().Count(filter => filter.Self.Get<Tip>() != null))
        );
        ann.Click("hat");
        Lists(ann, "205006");
        ann.Click("male");
        // No names means an empty list: once "male" is clicked after "hat", no tile may be left.
        Lists(ann);
        ann.Click("Inventory/Tools");
        Lists(ann, "Lantern_N", "Compass_R", "Clover_SR");
        ann.Click("Inventory/Others");
        Lists(ann, "Plush_Cloud", "Badge_Founder", "Scooter_1");
        ann.Press(Key.Escape);
        // Opening the lockers again starts from the first tab without filters, though the last
        // visit ended on another tab.
        ann.Tap("Lockers");
        Lists(ann, "205006", "206008", "207006", "210005");
    }

    [Fact]
    public void The_furniture_store_sells_by_category_and_leads_back_to_its_front()
    {
        var ann = world.SignIn("ann");
        ann.JumpTo("HomeStarRing");
        ann.Tap("FurnitureStore");
        ann.Click("Beds");
        Buy(ann, "Nightstand", "Shop/PurchasingSuccess");
        // 1140 is Ann's 1200 less the 60 for the nightstand.
        Holds(ann, 1140);
        // The sofa belongs to Seating, so it cannot be reached from Beds without going back to the
        // front.
        Assert.False(ann.CanClick("Sofa"));
        ann.Click("back");
        ann.Click("Seating");
        ann.Find("Sofa");
        ann.Click("close");
        Assert.True(ann.CanMove);
    }

    [Fact]
    public void A_shop_shows_that_it_is_loading_until_its_list_comes_and_says_so_when_it_has_nothing()
    {
        // Opens the shop and reads both signs within the same call, so the state is caught before
        // the list has come. Read in a later call, the loading layer could already be gone.
        var ann = world.SignIn("ann");
        (bool Loading, bool Empty) Open(string? tags) =>
            ann.Read(() =>
            {
                PopupManager
                    .instance.shopUI.Create(PopupManager.instance.GetParentTransform())
                    .Boot("CityShop", "white", "", tags: tags);
                return (PopupManager.instance.loadingLayer != null, EmptyNote().ActiveInHierarchy);
            });

        Assert.Equal((true, false), Open(null));
        ann.Until(
            "the rows",
            () => PopupManager.instance.loadingLayer == null && SceneObject.FindAll<ShopItem>().Count() > 5
        );
        Assert.False(ann.Read(() => EmptyNote().ActiveInHierarchy));
        Close(ann);

        // No good carries this tag, so the list comes back empty: the note may appear only after
        // loading has ended.
        Assert.Equal((true, false), Open("tags=NothingHasThisTag"));
        ann.Sees("Shop/Empty");
        Assert.True(ann.Read(() => PopupManager.instance.loadingLayer == null));
        Close(ann);

        // Closed before its list came, it takes the loading layer with it.
        ann.Do(() =>
        {
            var shop = PopupManager.instance.shopUI.Create(PopupManager.instance.GetParentTransform());
            shop.Boot("CityShop", "white", "");
            shop.Self.Destroy();
        });
        // Leaves time for the late list to arrive at the destroyed shop before the check that
        // nothing still blocks the player.
        ann.Wait(1f);
        Assert.True(ann.CanMove && ann.Read(() => PopupManager.instance.loadingLayer == null));
    }

    private static void Close(Guest guest)
    {
        guest.Press(Key.Escape);
        guest.Until("the shop closed", () => SceneObject.FindFirst<ShopUI>() == null);
    }

    /// <summary>
    /// Found through the scroll view around the item list. It needs an open shop.
    /// </summary>
    private static SceneObject EmptyNote() =>
        SceneObject.FindFirst<ShopUI>()!.itemList.GetInParents<ScrollView>()!.EmptyState!;

    /// <summary>
    /// Throws unless exactly one row has the name, so it also catches a good that is listed twice.
    /// </summary>
    private static ShopItem Row(string good) => SceneObject.FindAll<ShopItem>().Single(row => row.Self.Name == good);

    private static void Holds(Guest guest, int coins) =>
        guest.Expect($"{coins} in the wallet", () => guest.TextOf("Wallet VIZIDOR") == $"{coins}");

    /// <summary>
    /// The answer is the text to wait for. It must have vanished before the method returns, or the
    /// next click could land on the closing message instead of a row.
    /// </summary>
    private static void Buy(Guest guest, string good, string answer)
    {
        guest.Click(good);
        guest.Click("Buy");
        guest.Sees(answer);
        guest.Wait(0.3f);
        guest.Click("close");
        guest.StopsSeeing(answer);
    }

    /// <summary>
    /// Waits until loading is over and the tiles have just these names in just this order, so one
    /// tile too many fails as well.
    /// </summary>
    private static void Lists(Guest guest, params string[] goods)
    {
        guest.Wait(0.3f);
        guest.Until(
            "the tiles " + string.Join(", ", goods),
            () =>
                Shell.PopupManager.instance.loadingLayer == null
                && SceneObject
                    .FindFirst<NTFItemView>()!
                    .buttonScroll.Children.Select(tile => tile.Name)
                    .SequenceEqual(goods)
        );
    }
}
