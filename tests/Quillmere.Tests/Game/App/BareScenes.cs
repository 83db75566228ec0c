/*
 * Opens games on small fixture scenes and counts how many of their rows have been saved, so that
 * tests can watch seeding without the full content.
 */
using Quillmere.Tools;
using Quillmere.Tools.Driving;

namespace Quillmere.Tests.Game.App;

/// <summary>Content with empty scenes, whose every floor has forty default rows.</summary>
internal static class BareScenes
{
    public const int Rows = 40;

    /// <summary>
    /// Loaded on first use and then shared by the games that Open starts, so a test must not change
    /// it.
    /// </summary>
    private static readonly Lazy<ContentSet> Content = new(() =>
    {
        var content = GameContent.Load(Path.Combine(Checkout.Root, "tests", "Quillmere.Tests", "Fixtures", "bare-scenes"));
        var floor = new Data_Config_Object_Default { m_All_Data_Default = [.. Enumerable.Range(0, Rows).Select(Row)] };
        content.AddAsset("forty-rows", () => new Data_Config_Object_Default_Manager { m_All_Data_Default_Config = [floor] });
        return content;
    });

    /// <summary>
    /// Asks for copies 0 to 39 one by one, so a row saved under another key does not count.
    /// </summary>
    public static int SavedRows => Enumerable.Range(0, Rows)
        .Count(copy => DataSaved_Object.Check_Contain_Key(Type_House_In_Town.House_Normal, new(Type_Object.Room_Normal_F1_Egg, 0, copy)));

    public static GameDriver Open(string scene, Action<Engine>? beforeStart = null) =>
        new(new() { Content = Content.Value, Scene = scene, BeforeStart = beforeStart });

    /// <summary>
    /// The copy number is what tells the forty rows apart; without it they would share one key.
    /// </summary>
    private static Model_Tile_Object Row(int copy) =>
        new() { m_Type_Object = Type_Object.Room_Normal_F1_Egg, m_Type_Sub_Object_2 = (Type_Sub_Object_2)copy, m_Scale = new(1) };
}
