namespace Quillmere.Game.Characters;

/// <summary>The look configuration that the character scene's screens read.</summary>
public sealed class Data_Scene_Character : Singleton<Data_Scene_Character>
{
    /// <summary>The borders of the skin colours' cells.</summary>
    public Color m_Color_Border_Selected;
    public Color m_Color_Border_Normal;

    /// <summary>For a card's figure that has no skeleton.</summary>
    public SkeletonData m_Asset_Character = null!;
    public Data_Collection_Color_Manager m_Data_Collection_Color_Manager = null!;
    public Data_Makeup_Manager m_Data_Makeup_Manager = null!;
    public Data_Tab_Makeup_Manager m_Data_Tab_Makeup_Manager = null!;
    public Data_Colors m_Data_Colors = null!;

    /// <summary>For the screens of the character scene, which never run without it.</summary>
    internal static Data_Scene_Character Current => Instance ?? throw new InvalidOperationException("The character scene is not loaded.");

    /// <summary>Every item of the page that a tab shows, available or not.</summary>
    public List<Model_Item_Makeup> Items_Of(Type_Tab_Make_Up tab) =>
        m_Data_Makeup_Manager.Get_Data_Tab(tab).Get_Data_Item_Makeup(m_Data_Tab_Makeup_Manager.Get_Data_Tab_Makeup((int)tab).m_Type_Makeup);

    // Measuring a page of icons takes longer than a frame, so it is done while the player is still at the carousel.
    protected override void OnStart()
    {
        Picture[] icons = [.. LookParts.SaveOrder.SelectMany(Items_Of).Select(item => item.m_Icon).OfType<Picture>()];
        _ = Task.Run(() => Picture.Prepare(icons));
    }
}
