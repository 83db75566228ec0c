namespace Quillmere.Game.Props;

/// <summary>Sits on a coffin's children holder, and creaks when the lid comes or goes.</summary>
public sealed class CoffinSound : Component
{
    public Base_Object coffin = null!;
    public Type_Object coffinLidID;

    private bool isHadLid;

    // A lid that is being loaded gets its key only after it has been put here.
    protected override void OnChildrenChanged() => Tween.After(0, Check_Lid, this);

    private void Check_Lid()
    {
        if (coffin.Check_Has_Object_In_Children(coffinLidID) == isHadLid)
            return;
        isHadLid = !isHadLid;
        SoundManager.Instance?.PlaySound(isHadLid ? "Coffin Close" : "Coffin Open");
    }
}
