using static Quillmere.Game.Core.Type_Object;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>A garment as it lies and as it is carried, and whether it takes a colour.</summary>
public sealed record Model_Sprite_Clothes(bool m_Has_Painted, Picture m_Icon_Close_Reference, Picture m_Icon_Open_Reference);

/// <summary>The pictures of garments in a room. They go by the catalogues, so they are painted exactly when the worn ones are.</summary>
public sealed class Data_Sprite_Clothes
{
    private static readonly Dictionary<Type_Object, (Type_Tab_Make_Up Tab, string Pictures)> Garments = new()
    {
        [Room_Normal_F2_Hat] = (Tab_Hat, "hat"),
        [Room_Normal_F2_Shirt] = (Tab_Shirt, "shirt"),
        [Room_Normal_F2_Pant] = (Tab_Pant, "pant"),
        [Room_Normal_F2_Dress] = (Tab_Dress, "dress"),
        [Room_Normal_F2_Shoe] = (Tab_Shoe, "shoe"),
        [Room_Normal_F2_Jacket] = (Tab_Jacket, "jacket"),
    };

    public Data_Makeup_Manager m_Data_Makeup_Manager = null!;

    /// <summary>None for anything but a wearable garment, and for a hat or shoe that does not exist.</summary>
    public Model_Sprite_Clothes? Get_Sprite_Clothes(Model_Key_Object key) =>
        Find(key.m_Type_Object, (int)key.m_Type_Sub_Object) is var (name, painted)
            ? new(painted, Named($"{name}-folded"), Named($"{name}-open"))
            : null;

    /// <summary>None for anything but a hanging garment.</summary>
    public Picture? Get_Sprite_Clothes_Hanging(Model_Key_Object key) =>
        key.m_Type_Object is >= Room_Normal_F2_Shirt_Hanging and <= Room_Normal_F2_Jacket_Hanging
        && Find(Utils.Convert_Hanging_To_Type_Clother_Normal(key.m_Type_Object), (int)key.m_Type_Sub_Object) is var (name, _)
            ? Named($"{name}-hanging")
            : null;

    private static Picture Named(string name) => Engine.Current.Content.Get<Picture>(name);

    private (string Name, bool IsPainted)? Find(Type_Object kind, int id)
    {
        if (id < 0 || !Garments.TryGetValue(kind, out var garment))
            return null;
        var items = m_Data_Makeup_Manager.Get_Data_Tab(garment.Tab).m_All_Item_Basics;
        if (garment.Tab is not (Tab_Hat or Tab_Shoe))
            id = Utils.Get_Index_Object_By_Material(Utils.Get_Type_Material_Object(id), id) % items.Count;
        return id < items.Count ? ($"{garment.Pictures}-{Invariant.Text(id)}", items[id].m_Has_Painting) : null;
    }
}
