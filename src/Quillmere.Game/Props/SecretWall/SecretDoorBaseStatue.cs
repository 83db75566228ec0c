namespace Quillmere.Game.Props;

/// <summary>A pedestal of the secret wall, with the shadow of the statue that it wants.</summary>
public sealed class SecretDoorBaseStatue : Base_Object
{
    public SpriteRenderer? statueShadow;

    public void ShowShadow(bool isShown) => statueShadow?.Node.SetActive(isShown);

    /// <summary>Locked, it takes nothing more and its statue cannot be taken.</summary>
    public void Set_Locked(bool isLocked)
    {
        m_Is_Has_Children = !isLocked;
        ChildObjects.FirstOrDefault()?.m_Is_Allow_Drag_And_Drop = !isLocked;
    }
}

/// <summary>A candle that burns while its pedestal is solved. Neither a tap nor the save has any say in that.</summary>
public sealed class SecretDoorCandle : Light_OnClick
{
    /// <summary>The statue's name in the analytics event.</summary>
    public string rightStatueName = "";

    private bool firstTime = true, firstTimeLog = true;

    public bool currentState { get; private set; }

    public override void On_Item_Click()
    {
    }

    public override void Set_Data(Model_Key_Object key, Status_Object status) => base.Set_Data(key, m_Status_Object);

    public void SetLightState(bool state)
    {
        if (!firstTime && state == currentState)
            return;
        if (!firstTime && state && firstTimeLog)
        {
            firstTimeLog = false;
            HandleAnalytics.Instance?.LogPlayerPlaceRightStatue(rightStatueName);
        }
        currentState = state;
        m_Status_Object = state ? Status_Object.On : Status_Object.Off;
        On_Ready_Update_UI(!firstTime);
        firstTime = false;
    }
}
