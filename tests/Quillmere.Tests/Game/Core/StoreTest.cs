using System.Globalization;

namespace Quillmere.Tests.Game.Core;

/// <summary>A test of the saved state, run in a region that writes "−1,5" for -1.5 so that any number left to the region shows.</summary>
public abstract class StoreTest : IDisposable
{
    protected const Type_House_In_Town Home = Type_House_In_Town.House_Normal;
    protected const Type_House_In_Town Haunted = Type_House_In_Town.House_Haunted;
    protected const Type_Character User = Type_Character.User;
    protected const Type_Skin_Player Skin = Type_Skin_Player.Skin_4;

    protected static readonly Model_Key_Object Cooker = Key("131_0_0"), Table = Key("21_0_0"), Hat = Key("205_2_0");

    private readonly CultureInfo _region = CultureInfo.CurrentCulture;

    protected StoreTest()
    {
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (region.NumberFormat.NumberDecimalSeparator, region.NumberFormat.NumberGroupSeparator) = (",", ".");
        region.NumberFormat.NegativeSign = "\u2212";
        CultureInfo.CurrentCulture = region;
        Engine = new Engine(new EngineOptions { LogOutput = LogLines });
    }

    protected Engine Engine { get; }

    protected StringWriter LogLines { get; } = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _region;
        GC.SuppressFinalize(this);
    }

    protected static Model_Key_Object Key(string text) => Utils.Get_Model_Key_Object(text)!;

    protected static string Saved(string key) => UtilGame.GetAllData()[key].ToString();

    /// <summary>The whole save, as "key=value" entries in order, separated by spaces.</summary>
    protected static string Everything() => string.Join(' ', UtilGame.GetAllData().Select(entry => $"{entry.Key}={entry.Value}"));

    protected static Model_Tile_Object Row(Model_Key_Object key, float x = 0, Model_Key_Object? parent = null)
    {
        var row = Utils.Convert_Model_Key_To_Model_Tile(key);
        (row.m_Posision.X, row.m_Scale, row.m_Sorting_Layer, row.m_Type_Object_Parent) = (x, Vector3.One, "Default", parent);
        return row;
    }

    protected void Put(string key, SavedValue value) => Engine.Saves.Sealed.Set(key + "_none_quillmere", value);

    /// <summary>Adds a root service whose world is one haunted floor with these rows, and in which cookers start off.</summary>
    protected RootManager Root(params Model_Tile_Object[] rows)
    {
        Data_Config_Object_Default floor = new() { m_Type_House_In_Town = Haunted, m_All_Data_Default = [.. rows] };
        var before = Engine.Saves.Sealed.All.Keys.ToList();
        var root = new Node("Root").Add<RootManager>(root =>
        {
            root.m_Data_Config_Object_Default_Manager = new() { m_All_Data_Default_Config = [floor] };
            root.m_Data_Config_Food_Default = new();
            root.m_Data_Config_Status_Default = new()
            {
                m_Data_Status_Defaults = [new() { m_Model_Key_Object = Cooker, m_Status_Object = Status_Object.Off }],
            };
        });

        // What the service saves as it starts is not under test here.
        foreach (var key in Engine.Saves.Sealed.All.Keys.Except(before).ToList()) Engine.Saves.Sealed.Delete(key);
        foreach (var key in Engine.Saves.Plain.All.Keys.ToList()) Engine.Saves.Plain.Delete(key);
        return root;
    }
}
