/*
 * Walks through the store, partner pages, purchase popups and prizes in English and French, taking
 * a picture at each stop. The steps form one long path that shares a balance and its purchases, so
 * moving one can change the pictures after it.
 */
namespace Pomvar.Tests;

public sealed class StoreGallery : ShopperTest
{
    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_text_of_the_store_and_the_prizes_fits(string language)
    {
        Machine.Culture = new(language);
        StartShopping(points: 12_480);
        // Records ids 101 to 300 as seen, so that vouchers outside that range still count as new.
        // SetOldItemsList must follow for the store to take up the edited preference.
        Preferences.SetString(StoreScreen.STORE_ITEMS, string.Join('|', Enumerable.Range(101, 200)));
        StoreScreen.SetOldItemsList();
        ShowScreen<MyPrizesScreen>();
        Shoot("myprizes-empty");

        ShowScreen<StoreScreen>();
        Shoot("store");
        Aim("screen.store.redirection.contest".Localize());
        Shoot("store-end");
        Click("screen.store.redirection.contest".Localize());
        Shoot("store-contests");
        Click("Joypixa");
        Shoot("supplier-contest");
        // Offers are clicked by the name of their card, which is the same in both languages.
        Buy(nameof(VoucherCard));
        Shoot("details-contest");
        Press(Key.Escape);

        OpenPartner("tkt_silver");
        Shoot("supplier-tickets");
        Click(nameof(VoucherCard));
        Shoot("purchase-locked");
        Press(Key.Escape);
        OpenPartner("tkt_bronze");
        Buy(nameof(VoucherCard));
        Shoot("purchase-tickets");
        Press(Key.Escape);

        OpenPartner("brumelle");
        Shoot("supplier");
        Click(nameof(VoucherCard));
        Shoot("purchase");
        Click("popup.prizepurchase.buy".Localize());
        Click("text.yes".Localize());
        Click("Code");
        Shoot("details");
        Click("popup.prize.burn".Localize());
        Shoot("details-burn");
        Click("popup.burncode.yes".Localize());
        Shoot("details-used");
        Press(Key.Escape);

        AddDay("2030-03-11", Gain("point", "", hour: 8, amount: 1250), Gain("cash", "€50", hour: 6), Gain("gl", "1 ticket", hour: 6));
        ShowScreen<MyPrizesScreen>();
        Shoot("myprizes");

        void Shoot(string name) => Exhibit($"{name}-{language}");
    }
}
