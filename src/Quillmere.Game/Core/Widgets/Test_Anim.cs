namespace Quillmere.Game.Core;

/// <summary>For trying a figure's attachments by hand.</summary>
public sealed class Test_Anim : Component
{
    public Figure? m_Anim;

    public void Test_Change_Skin() => m_Anim?.SetAttachment("mouth", "MO4");
}
