namespace Quillmere.Game.Core;

/// <summary>A flag that components share by reference.</summary>
public sealed class Bool_Global_Variable
{
    public bool m_InitialValue;

    private bool? m_Value;

    /// <summary>Raised on every write of <see cref="Value"/>, even of the same value.</summary>
    public event Action? OnValueChanged;

    public bool Value
    {
        get => m_Value ?? m_InitialValue;
        set
        {
            m_Value = value;
            OnValueChanged?.Invoke();
        }
    }
}
