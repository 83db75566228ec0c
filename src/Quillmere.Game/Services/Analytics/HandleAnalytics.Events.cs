/*
 * Names the moments of play for analytics, so that callers say what happened and not how the event
 * is spelled. Each method hands an area and a suffix to LogVersioned, which puts the version code
 * between them, sends the name and traces it. No state is kept here, so the methods may be called
 * in any order and as often as the moment recurs.
 */
namespace Quillmere.Game.Services;

// The events of play. Each name is an area, "Ver", the version code and a suffix.
public sealed partial class HandleAnalytics
{
    /// <summary>
    /// Areas end in an underscore and suffixes begin with one, because LogVersioned adds no
    /// separator: with version code 12, LogBackToHome sends "Home_Ver12_Back".
    /// </summary>
    private const string Home = "Home_";
    private const string SimpleHouse = "Simple_House_";
    private const string HauntedHouse = "Haunted_House_";
    private const string DressRoom = "Dress_Room_";

    public void LogClickPlayButtonInHomeScene() => LogVersioned(Home, "_UI_Play");

    public void LogBackToHome() => LogVersioned(Home, "_Back");

    /// <summary>
    /// The house needs its closing underscore: "Simple_House_" gives the very name that
    /// LogNormalHouseClick sends.
    /// </summary>
    public void Log_House_Click(string house) => LogVersioned(house, "_Play");

    public void LogNormalHouseClick() => LogVersioned(SimpleHouse, "_Play");

    public void LogHauntedHouseClick() => LogVersioned(HauntedHouse, "_Play");

    public void Log_Mall_House_Click() => LogVersioned("Mall_House_", "_Play");

    public void LogNormalHouseFloor1StairClick() => LogVersioned(SimpleHouse, "_First_Stair");

    public void LogNormalHouseFloor2StairClick() => LogVersioned(SimpleHouse, "_Second_Stair");

    public void Log_Haunted_House_Gate_To_Floor_1_Click() => LogVersioned(HauntedHouse, "_Front_Yard_Click");

    public void Log_Haunted_House_Floor_1_To_Gate_Click() => LogVersioned(HauntedHouse, "_First_Floor_Front");

    public void LogClickBackButtonFloor1() => LogVersioned(SimpleHouse, "_First_Back");

    public void LogClickBackButtonFloor2() => LogVersioned(SimpleHouse, "_Second_Back");

    public void LogClickCreateNewCharacter() => LogVersioned(DressRoom, "_Play");

    public void LogClickNewCharacter() => LogVersioned(DressRoom, "_New_Character");

    public void LogUserConfirmDeleteCharacter() => LogVersioned(DressRoom, "_Delete_Character");

    public void LogClickRandomCharacter() => LogVersioned(DressRoom, "_Random_Character");

    public void LogClickBackButtonDressRoom() => LogVersioned(DressRoom, "_Back");

    /// <summary>
    /// The id becomes part of the name, so every item counts as an event of its own: item "7" under
    /// version code 12 gives "Ads_Dress_Ver12_ID_7".
    /// </summary>
    public void LogClickWatchAdsUnlockClothes(string itemId) => LogVersioned("Ads_Dress_", $"_ID_{itemId}");

    public void LogPlayerInteractItemFloor1() => LogVersioned(SimpleHouse, "_First_Interact");

    public void LogPlayerInteractItemFloor2() => LogVersioned(SimpleHouse, "_Second_Interact");

    /// <summary>
    /// Both texts are joined as they come, so the caller supplies the underscores on either side of
    /// the version.
    /// </summary>
    public void LogPlayerInteractObject(string house, string suffix) => LogVersioned(house, suffix);

    public void LogPlayerPlaceRightStatue(string statue) => LogVersioned(HauntedHouse, $"_{statue}_Place");

    public void LogOpenSecretRoomWall() => LogVersioned(HauntedHouse, "_Wall_Open");
}
