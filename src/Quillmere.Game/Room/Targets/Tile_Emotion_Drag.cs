namespace Quillmere.Game.Room;

/// <summary>The token that is dragged from the emotion bar onto a character. It lasts as long as the press.</summary>
public sealed class Tile_Emotion_Drag : Press_Listener
{
    private const float VanishSeconds = 0.25f;

    public SpriteRenderer m_Icon = null!;

    private Type_Anim_Character m_Type_Anim_Character;

    public void Set_Data(Type_Anim_Character emotion, Picture? icon) => (m_Type_Anim_Character, m_Icon.Picture) = (emotion, icon);

    public Type_Anim_Character Get_Type_Anim() => m_Type_Anim_Character;

    protected override void OnUpdate() => Node.Position = Camera.Main!.ScreenToWorld(Engine.Pointer.Position).WithZ();

    protected override void On_Data_Drag_Change()
    {
        if (!IsPressed)
            Node.ScaleTo(0, VanishSeconds).Eased(Ease.Linear).Then(Node.Destroy);
    }
}
