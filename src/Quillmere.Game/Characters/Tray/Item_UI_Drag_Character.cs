/*
 * Keeps one character as a child of its node and slides that node along the row. The row creates
 * the slot, fills it through Set_Data_Init or Set_Tile_Character, then numbers it with
 * Update_Index and sends it to its place with Move_Item. A move runs two tweens at once, a steady
 * slide in x and a chain of hops in y, and the end of the slide ends both. Whether the slot is
 * empty follows from the character's parent, not from a flag.
 */
namespace Quillmere.Game.Characters;

/// <summary>A slot of the tray. It holds one real character, and moves it along the row in little hops.</summary>
public sealed class Item_UI_Drag_Character : Component
{
    private const float HopSeconds = 0.15f;
    private const float SlowestSpeed = 10f;
    private const float MostExtraSpeed = 100f;
    private const float LowestHop = 20f;
    private const float HighestHop = 50f;

    public Frame m_Rect = null!;
    public ParticleEmitter? m_Effect_Smoke;

    private Tween? m_Tween_Move_X;
    private Tween? m_Tween_Move_Y;

    public Model_Group_Character? m_Model_Group_Character { get; private set; }

    public int m_Index { get; private set; }

    public bool m_Is_Moving { get; private set; }

    /// <summary>None once the character has been lifted out.</summary>
    public Tile_Character? m_Tile_Character
    {
        // Moving the character's root to another parent is enough to empty the slot; nobody has to
        // clear the field.
        get => field.Exists() && field.m_Base_Object.Root.Parent == Node ? field : null;
        private set;
    }

    public bool IsEmpty => m_Tile_Character is null;

    public Group_Item_Drag_Character? Row => Node.Parent?.Get<Group_Item_Drag_Character>();

    /// <summary>The scale, in canvas units, at which a character is as large as it will be in the room.</summary>
    public static float Get_Scale_Character(Model_Group_Character member) =>
        (Type_Body)DataSaved_Skin_Character.Get_Body_Skin_Character(member.m_Type_Character, member.m_Type_Skin_Player) switch
        {
            Type_Body.Small => 36,
            Type_Body.High => 60,
            _ => 48,
        };

    /// <summary>Makes the character. Outside a room the slot stays empty.</summary>
    public void Set_Data_Init(Model_Group_Character member)
    {
        m_Model_Group_Character = member;
        // Read through the property, so a character that has already been carried out of this slot
        // is not destroyed with the old content.
        m_Tile_Character?.m_Base_Object.On_Destroy();
        if (Data_Manager.Instance?.m_Data_Prefaps.Get_Pref_Character(member.m_Type_Character) is not { } template)
            return;
        var character = template.Make<Tile_Character>(Node);
        var key = Utils.Get_Key_Character(member.m_Type_Character, member.m_Type_Skin_Player);
        character.m_Base_Object.Set_Model_Tile_Object(Utils.Convert_Model_Key_To_Model_Tile(key));
        character.m_Base_Object.Root.LocalScale = new(Get_Scale_Character(member));
        Set_Tile_Character(character);
    }

    public void Set_Tile_Character(Tile_Character? character)
    {
        m_Tile_Character = character;
        // The parameter is used here because the property reads as null until the character's root
        // hangs under this node.
        character?.Move_To_Item_UI(Node);
        character?.Set_Is_In_UI_From_Collision(true, Tile_Character.CarriedOrder);
    }

    /// <param name="index">Its place in its row.</param>
    /// <param name="order_Layer">Its place in the whole tray; later ones stand in front.</param>
    public void Update_Index(int index, int order_Layer)
    {
        m_Index = index;
        m_Tile_Character?.Set_Figure_Order(Tile_Character.SlotOrder);
        // Slot 0 of the tray gets z -1 and slot 5 gets -6, so no two slots share a depth.
        m_Tile_Character?.Set_Pos_Z(-(order_Layer + 1));
    }

    public void Play_Effect() => m_Effect_Smoke.Play_Effect();

    public void Put_At(float x) => m_Rect.Offset = new(x, 0);

    public void Move_Item(float pos_X, float speed)
    {
        Set_Is_Moving(true);
        var dice = Engine.Random;
        // The random extra keeps neighbours from moving in step: 250 units at speed 500 take
        // between about 0.42 and 0.5 seconds. A speed of zero or less falls back to the slowest,
        // which avoids dividing by zero.
        float seconds = Math.Abs(pos_X - m_Rect.Offset.X) / ((speed > 0 ? speed : SlowestSpeed) + dice.Between(0, MostExtraSpeed));
        Stop();
        m_Tween_Move_X = m_Rect.SlideToX(pos_X, seconds).Eased(Ease.Linear).Then(Arrive);
        // The cast rounds down: 0.5 seconds give 3 hops, and a move shorter than one hop only
        // slides.
        Loop_Move_Y((int)(seconds / HopSeconds), seconds, dice.Between(LowestHop, HighestHop));
    }

    /// <summary>Hops, each one slower than the last.</summary>
    public void Loop_Move_Y(int total_Step, float duration, float strength_Y)
    {
        if (total_Step <= 0)
            return;
        // The whole duration is shared among the hops still left, so 3 hops in 0.5 seconds last
        // about 0.17, 0.25 and 0.5. Together they outlast the slide, and Arrive cuts the chain
        // short.
        float half = duration / total_Step / 2;
        m_Tween_Move_Y = m_Rect.SlideToY(strength_Y, half).Then(() =>
            m_Tween_Move_Y = m_Rect.SlideToY(0, half).Eased(Ease.InQuad).Then(() => Loop_Move_Y(total_Step - 1, duration, strength_Y)));
    }

    public void Set_Is_Moving(bool is_Moving)
    {
        m_Is_Moving = is_Moving;
        m_Tile_Character?.m_Is_Moving_In_UI = is_Moving;
        Log.Trace($"=====> Set_Is_Moving : {m_Index} = {is_Moving}");
        Global_Canvas.Instance?.m_UI_Drag_Drop_Character.Set_Character_Is_Moving(is_Moving);
    }

    protected override void OnDisable() => Stop();

    private void Arrive()
    {
        // The slot may be in mid-hop when the slide ends, so the hop is stopped before the slot is
        // lowered to the row.
        Stop();
        m_Tween_Move_Y = m_Rect.SlideToY(0, HopSeconds).Eased(Ease.InQuad);
        Set_Is_Moving(false);
    }

    private void Stop()
    {
        m_Tween_Move_X?.Kill();
        m_Tween_Move_Y?.Kill();
    }
}
