namespace Quillmere.Game.Props;

/// <summary>The list of made things that an item belongs to.</summary>
public enum Type_Machine_Manager
{
    Food_Vending_Machine = 0, Mall_Food_Driller, Noel_Cake_Maker, Noel_Toy_Maker, Noel_Gift_Maker, Noel_Lid_Gift_Maker,
}

/// <summary>Marks a made thing, and enters it in its machine's capped list, whether it was just made or has been loaded.</summary>
public sealed class Item_Spawn_Object : Component
{
    /// <summary>In a room without its machine it gives up after this many frames.</summary>
    private const int MostChecks = 100;

    public Type_Machine_Manager m_Type_Machine_Manager;

    /// <summary>It is a cake, whose <see cref="m_Sprite_Merge"/> shows its saved crust and filling.</summary>
    public bool m_Is_From_Merge_Sprite;
    public SpriteRenderer? m_Sprite_Merge;

    /// <summary>The point by which a character holds it.</summary>
    public Node? m_Pos_Center_Cake;

    /// <summary>The way into its list; none while the list's owner does not exist.</summary>
    private Action<Base_Object>? CapEntry => m_Type_Machine_Manager switch
    {
        Type_Machine_Manager.Food_Vending_Machine when Spawn_Object_Manager.Instance is { } vending => vending.Add_Object,
        Type_Machine_Manager.Mall_Food_Driller when Mall_Griller_Controller.Instance is { } counter => counter.Add_Object,
        Type_Machine_Manager.Noel_Cake_Maker when Cake_Maker_Machine.Instance is { } oven => oven.Add_Object,
        Type_Machine_Manager.Noel_Toy_Maker when Noel_Toy_Machine_Controller.Instance is { } factory => factory.Add_Toy_Object,
        Type_Machine_Manager.Noel_Gift_Maker when Noel_Toy_Machine_Controller.Instance is { } factory => factory.Add_Gif_Object,
        Type_Machine_Manager.Noel_Lid_Gift_Maker when Noel_Toy_Machine_Controller.Instance is { } factory => factory.Add_Lid_Gift_Object,
        _ => null,
    };

    public Vector3 Get_Delta_Local() => m_Pos_Center_Cake?.LocalPosition ?? Vector3.Zero;

    public bool Check_Instance() => CapEntry is not null;

    public void Create_Data()
    {
        if (Get<Base_Object>() is not { } item)
            return;
        CapEntry?.Invoke(item);
        if (m_Is_From_Merge_Sprite && Data_Manager.Instance?.m_Data_Sprite.Get_Data_Sprite_Cake_Maker() is { } cakes)
        {
            var key = item.m_Model_Key_Object;
            m_Sprite_Merge?.Picture = cakes.Get_Sprite_Merge(
                DataSaved_Object.Get_Info_Cake_Merge_Type_Vo_Banh(key), DataSaved_Object.Get_Info_Cake_Merge_Type_Nhan_Banh(key));
        }
    }

    protected override void OnStart() => Run(Check_Data());

    private IEnumerable<Wait> Check_Data()
    {
        for (int check = 0; check < MostChecks; check++)
        {
            yield return Wait.EndOfFrame;
            if (Check_Instance())
            {
                Create_Data();
                yield break;
            }
        }
    }
}
