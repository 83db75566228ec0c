namespace Quillmere.Game.Props;

public enum Type_Bottle_Color
{
    None = 0, Blue, Green, Purple, Red, Yellow,
}

/// <summary>Marks a potion bottle.</summary>
public sealed class Bottle_Color : Component
{
    public Type_Bottle_Color m_Color_Bottle;
}

/// <summary>The drop detector of the cauldron, which dissolves what lands in it.</summary>
public sealed class Melt_Collider_Object_Can_Move : Collider_Object_Can_Move
{
    public MeltPotController meltPotController = null!;

    public override void After_End_Drop(Base_Object landed) => meltPotController.SolveBottle(landed);
}

/// <summary>The cauldron. What it dissolves is back in its default place at the next visit; a potion also raises a ghost.</summary>
public sealed class MeltPotController : Base_Object_Lock_Sprite
{
    private const float DissolveSeconds = 0.25f, GhostSeconds = 8f, SpitHeight = 1f;

    /// <summary>The ghost.</summary>
    public Figure m_Aimation = null!;
    public Sorting_Animation_Follow_Object? m_Sorting_Animation_Follow_Object;
    public ParticleEmitter? smokeFX, mainSmokeFX;
    public Color blueColor, redColor, greenColor, purpleColor, yellowColor;
    public SoundSource? audioSource;

    private Tween? showIdleAnimTween;

    public void SolveBottle(Base_Object bottle)
    {
        if (bottle.Get_Is_Character() || bottle.Get_Has_Character_In_Child())
        {
            Spit_Out(bottle);
            return;
        }
        bottle.Set_Is_Lock_Drag(true, false);
        bottle.Do_Scale(Vector3.Zero, DissolveSeconds, () =>
        {
            Put_Out_Characters(bottle);
            Finish_Dissolving(bottle);
            if (bottle.Get<Bottle_Color>() is { m_Color_Bottle: not Type_Bottle_Color.None and var color })
                ShowEffect(color);
        });
    }

    public void ShowEffect(Type_Bottle_Color color)
    {
        mainSmokeFX?.Stop();
        audioSource?.Stop();
        SoundManager.Instance?.PlaySound("PotionCreate", audioSource, false);
        if (Potion_Of(color) is var (smoke, ghost))
        {
            smokeFX?.StartColor = smoke;
            m_Aimation.Play($"{ghost}-ghost");
            showIdleAnimTween?.Kill();
            showIdleAnimTween = Tween.After(GhostSeconds, () => m_Aimation.Play(ghost, loop: true), this);
        }
        mainSmokeFX?.Play();
    }

    public override void Set_Sorting_Order_Sprite(int order) => m_Sorting_Animation_Follow_Object?.Set_Order_In_Layer(order);

    public override void Set_Sorting_Layer_Name(string name)
    {
        base.Set_Sorting_Layer_Name(name);
        m_Sorting_Animation_Follow_Object?.Set_Sorting_Layer_Name(name);
    }

    public override void Update_Position_Z(Vector3 pos) => m_Sorting_Animation_Follow_Object?.Update_Position_Anim(pos);

    protected override void OnDisable()
    {
        base.OnDisable();

        // Its list is about to be cleared. On it are what lies in it, falling in or shrinking, and also what was taken out and is
        // still on its way elsewhere, not yet set down: all of it goes back to its own place, and so does what was taken off any of
        // that and is on its way too. A character has none and is never dissolved, so one on any of it, as on a table set in the
        // pot, stays in the room, on the floor below where it stands.
        var listed = Listed_Or_Inside();
        var floor = Data_Manager.Instance!.m_Floor_Of_Room;
        foreach (var character in listed.SelectMany(item => item.Root.GetAllBelow<Base_Object>()).Where(item => item.Get_Is_Character()).ToList())
        {
            character.Move_Into(floor);
            character.Save_Position(floor.Get_Nearest_Point_Move(character.Node.Position));
        }
        listed.Where(item => !item.Get_Is_Character()).ToList().ForEach(Finish_Dissolving);
        DataSaved_Object.Clear_Data_All_Children(DataSaved.Get_Curr_House(), m_Model_Key_Object);
    }

    /// <summary>
    /// What lies in it or is on its list, and what was lifted off any of that, at any depth, and is not yet set down. A cake lifted
    /// off a plate in the pot is still on the plate's list, and the plate goes home without it, for it lands elsewhere; but once the
    /// room is left it lands nowhere, so it goes home too. It comes first, as what a thing holds goes home before the thing: taken
    /// off the plate's list later, it would save the plate as it stands in the pot over the place that the plate was given.
    /// </summary>
    private List<Base_Object> Listed_Or_Inside()
    {
        List<Base_Object> found = [.. ChildObjects.Union(Listed_On(this))];
        var going = new HashSet<Base_Object>();
        while (true)
        {
            going.UnionWith(found.SelectMany(item => item.Root.GetAllBelow<Base_Object>()));
            var away = going.SelectMany(Listed_On).Where(item => !going.Contains(item) && !item.Root.IsDoomed).Distinct().ToList();
            if (away.Count == 0)
                return found;
            found.InsertRange(0, away);
        }

        static IEnumerable<Base_Object> Listed_On(Base_Object holder) => DataSaved_Object
            .Get_Object_All_Children(DataSaved.Get_Curr_House(), holder.m_Model_Key_Object)
            .Select(key => Base_Drag_And_Drop.Instance?.Get_Base_Object(key)).OfType<Base_Object>();
    }

    private (Color Smoke, string Ghost)? Potion_Of(Type_Bottle_Color color) => color switch
    {
        Type_Bottle_Color.Blue => (blueColor, "blue"),
        Type_Bottle_Color.Green => (greenColor, "green"),
        Type_Bottle_Color.Purple => (purpleColor, "purple"),
        Type_Bottle_Color.Red => (redColor, "red"),
        Type_Bottle_Color.Yellow => (yellowColor, "yellow"),
        _ => null,
    };

    private static void Finish_Dissolving(Base_Object item)
    {
        Utils.Remove_Data_Object_But_Not_Destroy(item);
        item.Root.GetAllBelow<Base_Object>().ForEach(gone => gone.On_Destroy());
    }

    /// <summary>
    /// Whoever was set on it while it shrank is never dissolved, and is put out as one let go in the pot is. It shrank with the thing,
    /// so it takes a character's size again.
    /// </summary>
    private void Put_Out_Characters(Base_Object dissolved)
    {
        foreach (var character in dissolved.Root.GetAllBelow<Base_Object>().Where(item => item.Get_Is_Character()).ToList())
        {
            Spit_Out(character);
            character.m_Tile_Character?.Take_Room_Size();
        }
    }

    /// <summary>It is the floor's before it flies, because the pot keeps nothing when the room is left.</summary>
    private void Spit_Out(Base_Object refused)
    {
        var floor = Data_Manager.Instance!.m_Floor_Of_Room;
        refused.Move_Into(floor);
        refused.Move_Out_Recycle_Bin(floor, refused.Root.Position, Get_Pos_Foot(), SpitHeight);
    }
}
