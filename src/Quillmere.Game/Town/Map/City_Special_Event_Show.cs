/*
 * Shows the seasonal decorations and tints the pavements to match, or hides and resets both.
 * OnStart reads IsNoel once and picks a public method; both end in Decorate, so decorations and
 * tint change together.
 */
namespace Quillmere.Game.Town;

/// <summary>Dresses the town for the build's seasonal event.</summary>
public sealed class City_Special_Event_Show : Component
{
    public Node[] noelGameObjects = [];
    public SpriteRenderer[] sideWalks = [];
    public Color defaultSideWalkColor;
    public Color noelSideWalkColor;

    /// <summary>
    /// Without a RootManager the comparison is null against Noel, which is false, so the town stays
    /// plain.
    /// </summary>
    internal static bool IsNoel => RootManager.Instance?.CurrentGameSpecialEvent == GameSpecialEvent.Noel;

    public void TurnOnNoelEvent() => Decorate(true, noelSideWalkColor);

    public void TurnOffAllEvent() => Decorate(false, defaultSideWalkColor);

    protected override void OnStart()
    {
        if (IsNoel)
            TurnOnNoelEvent();
        else
            TurnOffAllEvent();
    }

    private void Decorate(bool shown, Color sideWalkColor)
    {
        foreach (var decoration in noelGameObjects)
            decoration.SetActive(shown);
        foreach (var sideWalk in sideWalks)
            sideWalk.Tint = sideWalkColor;
    }
}
