namespace Pomvar;

/// <summary>The game's screens. The names appear in analytics events.</summary>
public enum ScreenType
{
    HomeScreen,
    PickScreen,
    MyProfileScreen,
    CongratulationScreen,
    MyGridsScreen,
    MyPrizesScreen,
    PrizesScreen,
    WinnersScreen,
    SponsorScreen,
    MoreGridsScreen,
    StoreScreen,
    LoadingScreen,
    SupplierScreen,
    DrawScreen,
}
