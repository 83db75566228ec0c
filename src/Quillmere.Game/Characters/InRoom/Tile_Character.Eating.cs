namespace Quillmere.Game.Characters;

// A meal: the food moves to the mouth, the eating animation plays, and its last event consumes the food.
public sealed partial class Tile_Character
{
    /// <summary>A press ends a meal that has lasted longer than this.</summary>
    private const float UndisturbedSeconds = 1f;

    /// <summary>How far above the middle of its food it bites.</summary>
    private const float BiteHeight = 0.25f;

    public Node m_Pos_Mouth = null!;

    /// <summary>What is drunk when a meal ends without food.</summary>
    public Fill_Water? m_Fill_Water;

    private Food_Controller? m_Food_Controller;
    private float m_Time_Start_Eat_Food;
    private Tween? moveToMouth;

    /// <summary>While this is set it cannot be picked up, and takes no more food.</summary>
    public bool m_Is_Eating_Food { get; private set; }

    public bool Get_Is_Eating_Food() => m_Is_Eating_Food;

    public bool Check_Food_Near_Mouth(Vector3 point) => Is_Near(m_Pos_Mouth, point, Reach);

    /// <summary>Consumes the given food, or else that of the present meal.</summary>
    public void Set_Is_Eated(Food_Controller? food)
    {
        food ??= m_Food_Controller;
        (m_Food_Controller, m_Is_Eating_Food) = (null, false);
        if (food.Exists())
            food.Set_Is_Eated(m_Pos_Mouth.Position);
        else
            m_Fill_Water?.Set_Is_Drinked();
    }

    /// <summary>An eating character has been pressed: it swallows what is at its mouth, unless it has only just begun.</summary>
    public void Recheck_Eating_Food()
    {
        if (Engine.Clock.Now - m_Time_Start_Eat_Food > UndisturbedSeconds)
            Set_Is_Eated(Object_At(m_Pos_Mouth)?.Get<Food_Controller>());
    }

    private void Begin_Meal(Base_Object item, Food_Controller food)
    {
        (m_Food_Controller, m_Is_Eating_Food, m_Time_Start_Eat_Food) = (food, true, Engine.Clock.Now);

        // The food's origin is its foot, and it is its upper half that belongs at the mouth.
        var offset = (item.Root.Position - item.Get_Pos_Point_Center()) with { X = 0, Z = 0 } - new Vector3(0, BiteHeight, 0);
        offset += item.Get<Item_Spawn_Object>()?.Get_Delta_Local() ?? Vector3.Zero;
        moveToMouth = Draw_In(item, m_Pos_Mouth, offset / m_Pos_Mouth.Scale.Y).Then(() => Play_Anim_Character(Type_Anim_Character.Eat));

        // From here on the food counts as eaten: it cannot be snatched back, and leaving the room does not lose it.
        item.Set_Is_Lock_Drag(true, false);
        food.Return_To_Default();
    }

    private void On_Meal_Event(string name)
    {
        switch (name)
        {
            case "turnon_MO8":
                Rig.Change_Mouth(Type_Mouth.MO4);
                break;
            case "turnon_MO12":
                Rig.Change_Mouth(Type_Mouth.MO12);
                Rig.Change_Eye(Type_Eye.EY20);
                break;
            case "turnon_MO22":
                Rig.Change_Mouth(Type_Mouth.MO22);
                break;
            case "slap":
                Log.Trace("=====> Slap");
                Rig.Change_Eye(Type_Eye.Hide);

                // Food that is still on its way belongs to the next meal.
                if (moveToMouth is not { IsRunning: true })
                    Set_Is_Eated(null);
                break;
        }
    }
}
