namespace Quillmere.Game.Core;

/// <summary>A flag that components share by reference. Its value and listeners belong to the current run, not to the asset.</summary>
public sealed class Bool_Global_Variable
{
    public bool m_InitialValue;

    /// <summary>Raised on every write of <see cref="Value"/>, even of the same value.</summary>
    public event Action? OnValueChanged
    {
        add => State.Listeners += value;
        remove => State.Listeners -= value;
    }

    public bool Value
    {
        get => State.m_Value;
        set
        {
            var state = State;
            state.m_Value = value;
            state.Listeners?.Invoke();
        }
    }

    private FlagState State
    {
        get
        {
            var states = Engine.Current.Local<Dictionary<Bool_Global_Variable, FlagState>>();
            return states.TryGetValue(this, out var state) ? state : states[this] = new FlagState { m_Value = m_InitialValue };
        }
    }

    private sealed class FlagState
    {
        public bool m_Value;
        public Action? Listeners;
    }
}
