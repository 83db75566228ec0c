namespace Quillmere.Game.Characters;

/// <summary>Marks a hand or the mouth, so that an object held there finds its character.</summary>
public sealed class Part_Of_Anim_Character : Component
{
    public Tile_Character m_Tile_Character = null!;

    public Base_Object Get_Base_Object() => m_Tile_Character.m_Base_Object;

    public Tile_Character Get_Tile_Character() => m_Tile_Character;
}
