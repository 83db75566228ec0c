/*
 * Writes the saved coin sum into a label on creation, on start and whenever the live variable
 * raises OnValueChanged; that variable only signals the change, and the number comes from
 * DataSaved.
 */
namespace Quillmere.Game.Core;

/// <summary>Keeps a label at the saved coin total.</summary>
public sealed class ShowCoinNumber : Component
{
    public Bool_Global_Variable? m_Live_Data_Coin_Change;
    public Label? coinText;

    public void Update_UI_Coin() => coinText.Set_Text(DataSaved.Get_Sum_Coin());

    protected override void OnCreate()
    {
        m_Live_Data_Coin_Change?.OnValueChanged += Update_UI_Coin;
        Update_UI_Coin();
    }

    protected override void OnStart() => Update_UI_Coin();

    protected override void OnDestroy() => m_Live_Data_Coin_Change?.OnValueChanged -= Update_UI_Coin;
}
