/*
 * Draws itself lit or unlit as Rate tells it, and passes a click up as its starId, from which Rate
 * relights the row.
 */
namespace Quillmere.Game.Services;

/// <summary>One star of the rating dialog.</summary>
public sealed class StarRateItem : Component
{
    public int starId;
    public Picture? starOff;
    public Picture? starOn;

    public Rate? Rate => Node.GetAbove<Rate>();

    public Image? Star => Get<Image>();

    public void SetStar(bool lit) => Star?.Picture = lit ? starOn : starOff;

    public void OnClickButton() => Rate?.SetStar(starId);
}
