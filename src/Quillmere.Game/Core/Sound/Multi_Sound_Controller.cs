/*
 * Each source is in one of two lists, waiting or playing. Play_Sound moves the last waiting source
 * to the playing list with the time its clip ends, and OnUpdate moves it back once that time has
 * come. Each return restarts a countdown, after which Clear_Spare_Sources destroys the surplus.
 * OnStart fills the pool, so a request made before it finds no source to play on.
 */
namespace Quillmere.Game.Core;

/// <summary>A pool of sound sources that grows under load, shrinks again, and drops requests that come too close together.</summary>
public sealed class Multi_Sound_Controller : Component
{
    public SoundClip? m_Clip;
    public int m_Min_Sound = 1;
    public int m_Max_Sound = 1;
    public float m_Volume = 1;
    public float m_Time_Avoid_Spam;
    public bool m_Is_On_Clear_Data;
    public float m_Time_Clear_Data;

    private readonly List<SoundSource> m_All_Audio_Waiting = [];
    private readonly List<(SoundSource Source, float EndTime)> m_All_Audio_Playing = [];
    private bool m_Is_Timing_Spam;
    private float m_Time_Start_Spam;
    private Tween? clearing;

    /// <summary>A request that finds no waiting source only makes one for the next.</summary>
    public void Play_Sound(SoundClip? clip = null, bool is_Force = false)
    {
        // The sound switch stops even a forced request. A forced one passes the spam window but
        // also restarts it for the requests that follow.
        if (!DataSaved.Get_Status_Sound() || (m_Is_Timing_Spam && !is_Force))
            return;
        (m_Is_Timing_Spam, m_Time_Start_Spam) = (true, Engine.Clock.Now);

        if (m_All_Audio_Waiting is not [.., var source])
        {
            // Nothing is waiting here, so the playing sources are the whole pool: with a maximum
            // of 3, a source is added while 2 play and none while 3 do.
            if (m_All_Audio_Playing.Count < m_Max_Sound)
                Add_Source();
        }
        else if ((clip ?? m_Clip) is { } played)
        {
            m_All_Audio_Waiting.Remove(source);
            m_All_Audio_Playing.Add((source, Engine.Clock.Now + played.Length));
            source.PlayOnce(played);
        }
    }

    protected override void OnStart()
    {
        for (int i = 0; i < m_Min_Sound; i++)
            Add_Source();
        if (m_Is_On_Clear_Data)
            Schedule_Clearing();
    }

    protected override void OnUpdate()
    {
        float now = Engine.Clock.Now;
        if (now - m_Time_Start_Spam > m_Time_Avoid_Spam)
            m_Is_Timing_Spam = false;

        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = m_All_Audio_Playing.Count - 1; i >= 0; i--)
        {
            if (now < m_All_Audio_Playing[i].EndTime)
                continue;
            m_All_Audio_Waiting.Add(m_All_Audio_Playing[i].Source);
            m_All_Audio_Playing.RemoveAt(i);
            Schedule_Clearing();
        }
    }

    private void Add_Source() => m_All_Audio_Waiting.Add(new Node("Source", Node).Add<SoundSource>(source => source.Volume = m_Volume));

    private void Schedule_Clearing()
    {
        clearing.Do_Kill();
        clearing = Tween.After(m_Time_Clear_Data, Clear_Spare_Sources, this);
    }

    private void Clear_Spare_Sources()
    {
        // Keeps the first m_Min_Sound waiting sources and leaves playing ones alone: with a
        // minimum of 2 and 5 waiting, indices 4, 3 and 2 go.
        for (int i = m_All_Audio_Waiting.Count - 1; i >= m_Min_Sound; i--)
        {
            m_All_Audio_Waiting[i].Node.Destroy();
            m_All_Audio_Waiting.RemoveAt(i);
        }
    }
}
