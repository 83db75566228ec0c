namespace Quillmere.Game.Characters;

/// <summary>A trigger at a character's mouth or on a cup. A full cup is drunk from for as long as the two touch.</summary>
public sealed class Collider_Drinking : Component
{
    public bool m_Is_Character;

    /// <summary>The cup, on a cup's trigger.</summary>
    public Fill_Water? m_Fill_Water;

    public bool Get_Is_Character() => m_Is_Character;

    protected override void OnTriggerEnter(Collider other) => Full_Cup_At(other)?.Start_Drink();

    protected override void OnTriggerExit(Collider other) => Full_Cup_At(other)?.Stop_Drink();

    private Fill_Water? Full_Cup_At(Collider mouth) =>
        !m_Is_Character && mouth.Get<Collider_Drinking>() is { m_Is_Character: true } && m_Fill_Water?.Get_Is_Can_Eat() == true
            ? m_Fill_Water
            : null;
}
