/*
 * Links a shop's scanner and card reader to the till's display through events. BarCodeScanner
 * raises OnScanPriceDone with a price, which the till adds to its total; CardSwipeMachine raises
 * OnCardDebit, which sets the total back to zero. Both devices stay deaf until their own warm-up
 * timer has run out.
 */
using System.Globalization;

namespace Quillmere.Game.Props;

/// <summary>The till's display: the sum of what has been scanned since the card was last swiped. It is not saved.</summary>
public sealed class CashRegisterMachine : Component
{
    /// <summary>The scanner and the reader ignore what lies in them while the room loads.</summary>
    internal const float WarmUpSeconds = 2f;

    public Label m_Price_Text = null!;
    public BarCodeScanner barCodeScanner = null!;
    public CardSwipeMachine cardSwipeMachine = null!;

    public float totalPrice { get; private set; }

    protected override void OnStart()
    {
        UpdatePriceText(0);
        barCodeScanner.OnScanPriceDone += OnScanPriceDoneHandle;
        cardSwipeMachine.OnCardDebit += OnCardDebitHandle;
    }

    /// <summary>
    /// Without this, the two devices would keep a reference to the destroyed till and go on calling
    /// its handlers.
    /// </summary>
    protected override void OnDestroy()
    {
        barCodeScanner.OnScanPriceDone -= OnScanPriceDoneHandle;
        cardSwipeMachine.OnCardDebit -= OnCardDebitHandle;
    }

    private void OnScanPriceDoneHandle(float price) => UpdatePriceText(totalPrice + price);

    private void OnCardDebitHandle() => UpdatePriceText(0);

    /// <summary>
    /// Total and text change only here, so they stay in step: scans of 2.5 and 1.25 give 3.75, and
    /// a swipe gives zero with two decimals.
    /// </summary>
    private void UpdatePriceText(float total) => m_Price_Text.Text = (totalPrice = total).ToString("F2", CultureInfo.CurrentCulture);
}

/// <summary>Reads the price tag of what is dragged over it.</summary>
public sealed class BarCodeScanner : Press_Listener
{
    private bool m_Is_Ready_Play_Sound;

    public event Action<float>? OnScanPriceDone;

    protected override void OnStart() => Tween.After(CashRegisterMachine.WarmUpSeconds, () => m_Is_Ready_Play_Sound = true, this);

    protected override void On_Data_Drag_Change() => Get<Collider>()?.Enabled = IsPressed;

    protected override void OnTriggerEnter(Collider other)
    {
        // The tag sits on the collider's node and the item on its parent. Items are matched with
        // the dragged one by type, not by instance; with nothing dragged the comparison is against
        // null, and the scan is ignored.
        if (!m_Is_Ready_Play_Sound || other.Get<Price_Object>() is not { } tag || other.Node.Parent?.Get<Base_Object>() is not { } item
            || item.Get_Curr_Type_Object() != Base_Drag_And_Drop.Instance?.m_Target_Start_Move?.Get_Curr_Type_Object())
        {
            return;
        }
        OnScanPriceDone?.Invoke(tag.m_Price);
        SoundManager.Instance?.PlaySound("Beep");
    }
}

/// <summary>Reports the payment card whenever it enters.</summary>
public sealed class CardSwipeMachine : Component
{
    private const float ShortestSwipeSeconds = 0.7f;

    public SoundSource audioSource = null!;

    private bool m_Is_Ready_Play_Sound;

    public event Action? OnCardDebit;

    protected override void OnStart() => Tween.After(CashRegisterMachine.WarmUpSeconds, () => m_Is_Ready_Play_Sound = true, this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_Is_Ready_Play_Sound || other.Node.Parent?.Get<Base_Object>()?.Get_Curr_Type_Object() != Type_Object.Room_Mall_F1_Bank_Card)
            return;
        OnCardDebit?.Invoke();
        // Each entry debits, but the sound restarts only if it has ended or played for over 0.7 s.
        // A second entry at 0.3 s clears the total without cutting the sound.
        if (!audioSource.IsPlaying || audioSource.Time > ShortestSwipeSeconds)
            SoundManager.Instance?.PlaySound("Card_Swipe", audioSource, false);
    }
}
