namespace Quillmere.Game.Room;

// Being thrown into a bin, and out of one. Machines use the same arc for what pops out of them.
public partial class Base_Object
{
    private const float ThrowSeconds = 0.5f;
    private const float ThrowInHeight = 2f;
    private const float BinClearance = 0.1f;

    public bool m_Is_Lock_Move_In_Recycle_Bin;

    /// <summary>The bin does not give it back.</summary>
    public bool m_Is_Forever_Destroy;

    /// <summary>It lies in a bin, or is being held over one.</summary>
    public bool m_Is_In_Recycle_Bin { get; private set; }

    public Recycle_Bin_Controller? m_Recycle_Bin_Move_To { get; private set; }

    /// <summary>It has been let go over a bin and is thrown into it now.</summary>
    public bool Get_Is_Flying_Into_Bin() => m_Is_In_Recycle_Bin && isTravelling;

    /// <summary>What carries a character is never binned.</summary>
    public bool Get_Is_In_Recycle_Bin() => m_Is_In_Recycle_Bin && !(m_Is_Has_Children && Get_Has_Character_In_Child());

    public void Set_Is_In_Recycle_Bin(bool is_In_Recycle_Bin, Recycle_Bin_Controller? bin) =>
        (m_Is_In_Recycle_Bin, m_Recycle_Bin_Move_To) = (is_In_Recycle_Bin, bin);

    public void Move_Into_Recycle_Bin()
    {
        var bin = m_Recycle_Bin_Move_To!;
        Begin_Travel();
        Leave_Container();
        Utils.Set_Contents_In_Recycle_Bin(this, true);
        if (m_Is_Forever_Destroy)
            DataSaved_Object.Remove_Key(m_Model_Key_Object);

        // The release may have hung it under the bin or under something that can be carried off; it waits on the floor instead.
        Root.SetParent(Hub.m_Floor_Of_Room.m_Holder_Children);
        m_Sprite?.Node.SetParent(SpriteHolder);

        var mouth = bin.Get_Pos_Move_Object();
        Throw(mouth, mouth.Y + ThrowInHeight, () =>
        {
            Set_Active_Object(false);
            if (!m_Is_Forever_Destroy && bin.Exists())
                bin.Add_Object_To_Recycle_Bin(this);
        });

        float fit = Math.Min(1, (bin.Get_Width() - BinClearance) / Get_Width());
        Set_Anim_Hide_Object(fit * Root.LocalScale.X, fit * (m_Sprite?.Node.LocalScale.X ?? 1));
        m_Clothes_Controller?.Start_Move_Into_Recycle_Bin();
        SoundManager.Instance?.PlaySound("Trash");
    }

    public void Set_Anim_Hide_Object(float target_Scale_Parent, float target_Scale_Sprite)
    {
        Gather_Child_Sprites();
        Scale_During_Throw(new(target_Scale_Parent), new(target_Scale_Sprite));
    }

    public void Set_Anim_Show_Object(Vector3 target_Scale) => Scale_During_Throw(target_Scale, target_Scale);

    public void Move_Out_Recycle_Bin(Vector3 pos_Start, Vector3 pos_End, float max_Y) => Move_Out_Recycle_Bin(null, pos_Start, pos_End, max_Y);

    /// <summary>Throws it in an arc to somewhere near <paramref name="pos_End"/>: into the new parent, or to be dropped afresh there.</summary>
    public void Move_Out_Recycle_Bin(Base_Object? new_Parent, Vector3 pos_Start, Vector3 pos_End, float max_Y, bool is_Using_Scale = false)
    {
        Begin_Travel();
        m_Is_In_Recycle_Bin = false;
        Utils.Set_Contents_In_Recycle_Bin(this, false);
        Set_Active_Object(true);
        if (new_Parent is not null)
        {
            m_Is_Lock_Update_Layer_Sprite_When_Moving = true;
            Set_Parent_Sprite_Moving(SpriteHolder, true);
            Set_Sorting_Layer_Name_Include_Child(LiftedLayer);
        }

        Root.Position = pos_Start;
        Throw(Choose_Landing(new_Parent, pos_End), pos_Start.Y + max_Y, () =>
        {
            m_Is_Lock_Update_Layer_Sprite_When_Moving = false;
            if (new_Parent.Exists())
                Move_Into(new_Parent);
            else
                DragEngine?.Re_Drop(this);
        });
        if (is_Using_Scale)
            Set_Anim_Show_Object(m_Default_Scale_Parent);
    }

    private Vector3 Choose_Landing(Base_Object? container, Vector3 near)
    {
        var dice = Engine.Random;
        float spread = container is null ? 1f : 0.5f;
        var point = near.XY() + new Vector2(dice.Between(-spread, spread), dice.Between(-0.25f, 0));
        if (container is null)
            return point.WithZ();

        var box = container.Box;
        point.X = Math.Min(Math.Max(point.X, box.Min.X + Margin()), box.Max.X - Margin());
        point.Y = Math.Min(Math.Max(point.Y, box.Min.Y + Margin()), box.Max.Y - Margin());
        return container.Get_Pos_Inside_Collider_Can_Move(point).WithZ();

        float Margin() => dice.Between(0.1f, 0.2f);
    }

    private void Throw(Vector3 end, float peakY, Action landed)
    {
        Root.MoveToX(end.X, ThrowSeconds).Eased(Ease.Linear);
        Root.MoveToY(peakY, ThrowSeconds / 2).Eased(Ease.Linear)
            .Then(() => Root.MoveToY(end.Y, ThrowSeconds / 2).Eased(Ease.Linear).Then(End_Travel).Then(landed));
    }

    private void Scale_During_Throw(Vector3 root, Vector3 sprite)
    {
        Root.ScaleTo(root, ThrowSeconds).Eased(Ease.Linear);
        m_Sprite?.Node.ScaleTo(sprite, ThrowSeconds).Eased(Ease.Linear);
    }
}
