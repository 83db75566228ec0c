namespace Quillmere.Game.Town;

/// <summary>A house on the town map. It bounces to invite a tap, which it reports through <see cref="OnClickHouse"/>.</summary>
public abstract class CityHouseBase : Component
{
    private const float BounceHeight = 1.1f;
    private const float HalfBounceSeconds = 0.15f;
    private const float SecondsBetweenBounces = 2f;

    public Node? m_Label_New;
    public SpriteRenderer? m_HouseSprite;
    public Type_House_In_Town typeHouse;

    private Tween? idleTween;
    private Tween? playIdleTeen;

    /// <summary>Raised, within this run, when the player enters a house.</summary>
    public static event Action<Type_House_In_Town> OnClickHouse
    {
        add => Engine.Current.Local<Listeners>().All += value;
        remove => Engine.Current.Local<Listeners>().All -= value;
    }

    /// <summary>The first tap of a run enters at once; later ones give an interstitial its turn.</summary>
    public void OnClickHouseButton()
    {
        if (!UtilGame.CheckFirstTimeClickHouse())
        {
            Ads_Controller.Show_Intertital(false, true, Enter);
            return;
        }
        Enter();
        UtilGame.SetFirstTimeClickHouse(false);
    }

    public virtual void PlayIdleAnimation()
    {
        StopIdleAnimation();
        if (m_HouseSprite.Exists())
        {
            var picture = m_HouseSprite.Node;
            idleTween = picture.ScaleToY(BounceHeight, HalfBounceSeconds).Then(() => idleTween = picture.ScaleToY(1, HalfBounceSeconds));
        }
        playIdleTeen = Tween.After(SecondsBetweenBounces, PlayIdleAnimation, this);
    }

    protected override void OnStart()
    {
        PlayIdleAnimation();
        if (DataSaved.Get_Is_Show_New_House_In_Town(typeHouse))
            m_Label_New?.SetActive(true);
    }

    protected override void OnDisable() => StopIdleAnimation();

    private void StopIdleAnimation()
    {
        idleTween?.Kill();
        playIdleTeen?.Kill();
    }

    private void Enter()
    {
        Engine.Local<Listeners>().All?.Invoke(typeHouse);
        DataSaved.Set_Is_Show_New_House_In_Town(typeHouse, false);
    }

    private sealed class Listeners
    {
        public Action<Type_House_In_Town>? All;
    }
}

/// <summary>The one kind of house that the map has.</summary>
public sealed class NormalHouse : CityHouseBase;
