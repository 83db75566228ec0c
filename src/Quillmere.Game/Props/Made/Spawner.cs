namespace Quillmere.Game.Props;

/// <summary>How machines make objects, and how they keep their number down.</summary>
public static class Spawner
{
    public const int DefaultCap = 20;

    /// <summary>Made things that fly in are spread sideways by up to this much.</summary>
    private const float Scatter = 0.3f;

    /// <summary>The first key from the template's copy number on that no saved object has.</summary>
    public static Model_Key_Object Get_Free_Key_From_Spawner(Model_Key_Object template) =>
        DataSaved_Object.Get_Free_Key(Type_House_In_Town.None, template);

    /// <summary>Makes one more copy of the template; none for a kind that has no template.</summary>
    public static Base_Object? Make(Model_Key_Object template, Vector3 position, bool isCentred = true) =>
        House_Controller.Instance?.Add_New_Item(Get_Free_Key_From_Spawner(template), position, isCentred);

    /// <summary>Makes a copy near <paramref name="start"/> that flies straight down into the target, to the height given.</summary>
    public static Base_Object? Serve(Model_Key_Object template, Vector3 start, Base_Object target, float landingY, int order)
    {
        start.X += Engine.Current.Random.Between(-Scatter, Scatter);
        var made = Make(template, start);
        made?.Keep_Drawn_At(target.Get_Sorting_Layer_Name(), order);
        made?.Set_Auto_Move_When_Start(target, start with { Y = landingY });
        return made;
    }

    /// <summary>Saves the layer and order that a new object loads with, and keeps them while it moves.</summary>
    public static void Keep_Drawn_At(this Base_Object made, string layer, int order)
    {
        var house = DataSaved.Get_Curr_House();
        DataSaved_Object.Set_Sorting_Layer(house, made.m_Model_Key_Object, layer);
        DataSaved_Object.Set_Object_Order_In_Layer(house, made.m_Model_Key_Object, order);
        made.m_Is_Lock_Update_Layer_Sprite_When_Moving = true;
    }

    /// <summary>Adds the item to a list of made things, oldest first; when that is full, the oldest goes up in smoke.</summary>
    public static void Spawned_Item_Cap(List<Base_Object> made, Base_Object item, int cap)
    {
        made.RemoveAll(entry => !entry.Exists());
        if (made.Contains(item))
            return;
        if (made.Count >= cap && made is [var oldest, ..])
        {
            made.RemoveAt(0);
            oldest.Vanish_In_Smoke();
        }
        made.Add(item);
    }

    /// <summary>Destroys it for good, wherever it is: in a container, a hand or a bin.</summary>
    public static void Vanish_In_Smoke(this Base_Object item)
    {
        Data_Manager.Instance?.m_Data_Effect.Get_Pref_Effect(Type_Effect.Smoke_Clothes)?.Make(null, item.Node.Position);
        item.Get_Part_Of_Anim_Character()?.m_Tile_Character?.Remove_Key_Object_In_Hand(item);
        item.On_Destroy_Object();
    }
}
