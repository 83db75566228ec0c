using Quillmere.Tests.Rooms;

namespace Quillmere.Tests.Game.Characters;

/// <summary>A test that plays with characters on free floor: the hall's, unless it names another room.</summary>
public abstract class CharacterTest(Type_Scene scene = Type_Scene.Room_Normal_Floor_1) : RoomTest(scene)
{
    protected const float WalkSeconds = 4;

    protected static readonly Vector2 Hall = new(-29.5f, -4.2f);

    /// <summary>The character that a new player has.</summary>
    protected static readonly Model_Key_Object Own = new(Type_Object.Character);

    protected static UI_Drag_Drop_Character Tray => Global_Canvas.Instance!.m_UI_Drag_Drop_Character;

    /// <summary>Who stands in the tray, from left to right.</summary>
    protected static List<Tile_Character> Offered =>
        [.. Tray.m_All_Item_Drags.SelectMany(row => row.m_All_Item_Drags).Select(slot => slot.m_Tile_Character!)];

    protected Tile_Character Child => Game.Find(Own).m_Tile_Character!;

    protected static bool IsInHouse(Tile_Character character) => DataSaved_Skin_Character
        .Get_All_Skin_Character_In_House(DataSaved.Get_Curr_House(), character.m_Type_Character)
        .Contains((Type_Skin_Player)character.m_Model_Key_Object.m_Type_Sub_Object);

    protected static string Face(Tile_Character character) => character.m_Anim_Character_Controller.m_Model_Data_Character is { } look
        ? $"{(Type_Eye)look.m_Type_Eye} {(Type_Mouth)look.m_Type_Mouth}"
        : "";

    protected void Press(string button, float wait = 1)
    {
        Game.Tap(button);
        Game.Wait(wait);
    }

    protected void OpenTray()
    {
        Game.Wait(1);
        Press("Open_Tray", WalkSeconds);
    }

    /// <summary>Brings the player's own character out of the tray, and closes the tray again.</summary>
    protected Tile_Character BringOut(Vector2? to = null)
    {
        Game.LookAt((to ?? Hall).X);
        OpenTray();
        Put(Child.m_Base_Object, to ?? Hall);
        Press("Close_Tray", 1.5f);
        return Child;
    }

    protected void Put(Base_Object item, Vector2 foot)
    {
        Game.Carry(item, foot);
        Game.Wait(1);
    }

    /// <summary>Carries a character until its bottom is on the seat or bed.</summary>
    protected void Seat(Tile_Character character, Base_Object seat) =>
        Put(character.m_Base_Object, seat.m_Pos_Default_Auto_Move_Character[0].Position.XY() - new Vector2(0, 0.5f));

    /// <summary>Lets the object go with its middle on the point, and does not wait.</summary>
    protected void Offer(Base_Object item, Node point)
    {
        Game.PickUp(item);
        Game.CarryTo(point.Position.XY() + FootOf(item) - item.Get_Pos_Point_Center().XY());
        Game.Up();
    }

    protected void Give(Base_Object item, Node point)
    {
        Offer(item, point);
        Game.Wait(1);
        Game.Settle();
    }

    /// <summary>Puts a new object on the hall's floor, so that a test does not depend on how the house is furnished.</summary>
    protected Base_Object Conjure(Type_Object kind, int variant = 0, int color = 0, Vector2? at = null)
    {
        var key = DataSaved_Object.Get_Free_Key(DataSaved.Get_Curr_House(), new(kind, variant));
        var item = House_Controller.Instance!.Add_New_Item_Hanging(key, color, (at ?? Hall + new Vector2(-2, -0.9f)).WithZ())!;
        item.Move_Into(Data_Manager.Instance!.m_Floor_Of_Room);
        Game.Settle();
        return item;
    }

    /// <summary>Drags an icon of the open emotion bar onto the character.</summary>
    protected void Feel(int icon, Tile_Character character)
    {
        Game.Down(IconPoint(icon));
        Game.Glide(Game.PointAt(character.m_Pos_Mouth.Position.XY()), 0.6f);
        Game.Up();
        Game.Wait(0.3f);
    }

    protected Vector2 IconPoint(int icon) =>
        Game.PointAt(Global_Canvas.Instance!.m_UI_Game_Play_In_Room.m_UI_Emotion!.m_All_Item_UI[icon].Node.Position.XY());
}
