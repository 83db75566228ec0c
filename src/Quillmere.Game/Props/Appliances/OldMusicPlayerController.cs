namespace Quillmere.Game.Props;

/// <summary>A music player, which loops its tune and wobbles while it is On.</summary>
public sealed class OldMusicPlayerController : Base_Click
{
    private const float LeastWobble = 1.05f, MostWobble = 1.08f;
    private const float ShortestWobbleSeconds = 0.4f, LongestWobbleSeconds = 0.7f;

    public Music_Player_Manager? m_Music_Player_Manager;
    public Figure? musicFXAnimation;
    public Node? m_Icon;
    public SoundSource? m_AudioSource;

    [Names<SoundClip>]
    public string m_Sound_Name = "Haunted BGM";

    private Tween? m_Tween_Scale_X, m_Tween_Scale_Y;

    public override void On_Item_Click()
    {
        Update_State();
        m_Music_Player_Manager?.On_Item_Click(Node.Id);
    }

    /// <summary>Also joins the manager of the room that links its key, as a placed thing is made after the room.</summary>
    public override void Set_Data(Model_Key_Object key, Status_Object status)
    {
        base.Set_Data(key, status);
        m_Music_Player_Manager ??= Music_Player_Manager.Link(this);
    }

    /// <summary>Switches this player alone.</summary>
    public void Update_State() => base.On_Item_Click();

    public override void On_Ready_Update_UI(bool is_From_Click) => UpdateState();

    public void UpdateState()
    {
        if (m_Status_Object is not (Status_Object.On or Status_Object.Off))
            return;
        bool isOn = m_Status_Object == Status_Object.On;
        m_AudioSource.Loop_While(isOn, m_Sound_Name);
        musicFXAnimation?.Node.SetActive(isOn);
        Play_Anim_Music(isOn);
    }

    public void Play_Anim_Music(bool isOn)
    {
        m_Tween_Scale_X?.Kill();
        m_Tween_Scale_Y?.Kill();
        m_Icon?.LocalScale = Vector3.One;
        if (isOn && m_Icon is not null)
            (m_Tween_Scale_X, m_Tween_Scale_Y) = (Wobble(m_Icon.ScaleToX), Wobble(m_Icon.ScaleToY));
    }

    protected override void OnDisable() => Play_Anim_Music(false);

    private Tween Wobble(Func<float, float, Tween> scale) =>
        scale(Engine.Random.Between(LeastWobble, MostWobble), Engine.Random.Between(ShortestWobbleSeconds, LongestWobbleSeconds))
            .Eased(Ease.Linear).Repeated(Tween.Forever, Repeat.BackAndForth);
}

/// <summary>Links music players: a tap on one flips each of the others too.</summary>
public sealed class Music_Player_Manager : Component
{
    public OldMusicPlayerController[] m_All_Music_Players = [];

    /// <summary>The players that join it when they load, by key.</summary>
    public Model_Key_Object[] m_All_Key_Music_Players = [];

    public void On_Item_Click(int id)
    {
        foreach (var player in m_All_Music_Players.Where(player => player.Exists() && player.Node.Id != id))
            player.Update_State();
    }

    /// <summary>Adds the player to the manager in the room that links its key, and gives that manager, or none.</summary>
    public static Music_Player_Manager? Link(OldMusicPlayerController player)
    {
        var manager = player.Engine.Stage.FindAll<Music_Player_Manager>()
            .FirstOrDefault(manager => manager.m_All_Key_Music_Players.Contains(player.m_Model_Key_Object));
        manager?.m_All_Music_Players = [.. manager.m_All_Music_Players.Where(other => other.Exists() && other != player), player];
        return manager;
    }
}
