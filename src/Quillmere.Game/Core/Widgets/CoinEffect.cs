/*
 * OnCreate fills a queue with hidden coins. Every AddCoins overload ends in the one that stores
 * the callback and runs Fly, which waits, then sends queued coins to targetPosition. Arrive puts
 * each coin back and moves the counter on, and the last one calls the callback. Flights share the
 * target, the callback and the queue, so an overlapping one would disturb the first.
 */
namespace Quillmere.Game.Core;

/// <summary>Coins that fly to a target while a counter runs up. Start a flight only when the last one has completed.</summary>
public sealed class CoinEffect : Component
{
    public Node? m_Pos_Start;
    public Node? m_Parent_Holder;
    public Node? target;
    public Label? coinUIText;
    public Template animatedCoinPrefab = null!;
    public int maxCoins = 10;
    public float minAnimationDuration = 0.5f;
    public float maxAnimationDuration = 1;
    public Ease easeType = Ease.InOutQuad;

    /// <summary>How far to either side of the start point a coin may appear, in the units of the coins' parent.</summary>
    public float spread = 100;

    public float delayShowTime;

    private readonly Queue<Node> coinQueue = new();
    private Vector3 targetPosition;
    private Action? m_Anim_Done;

    public int CoinNumber
    {
        get;
        private set
        {
            field = value;
            coinUIText.Set_Text(value);
        }
    }

    public void AddCoins(Vector3 start, int startCoin, int finalCoin, Action? done)
    {
        m_Anim_Done = done;
        Run(Fly(start, startCoin, finalCoin));
    }

    public void AddCoins(Label counter, Vector3 start, int startCoin, int finalCoin, Action? done)
    {
        coinUIText = counter;
        AddCoins(start, startCoin, finalCoin, done);
    }

    public void AddCoins(int startCoin, int finalCoin, Action? done) =>
        AddCoins((m_Pos_Start ?? Node).Position, startCoin, finalCoin, done);

    /// <summary>With <paramref name="is_UI_In_Camera"/>, the coins fly to where the main camera shows <paramref name="goal"/>.</summary>
    public void AddCoins(bool is_UI_In_Camera, Label? counter, Node goal, int startCoin, int finalCoin, Action? done)
    {
        // Stays the target for later calls of the other overloads too, since only OnCreate reads
        // the target field.
        targetPosition = goal.Position;
        // Takes the goal through the main camera to a screen point and from there into the canvas;
        // without a camera or canvas the world position stands.
        if (is_UI_In_Camera && Camera.Main is { } camera && Node.GetAbove<Canvas>() is { } canvas)
            targetPosition = canvas.ScreenToWorld(camera.WorldToScreen(goal.Position.XY())).WithZ();
        coinUIText = counter ?? coinUIText;
        AddCoins(startCoin, finalCoin, done);
    }

    protected override void OnCreate()
    {
        targetPosition = target?.Position ?? default;
        for (int i = 0; i < maxCoins; i++)
            Put_Away(animatedCoinPrefab.Make(m_Parent_Holder ?? Node));
    }

    private IEnumerable<Wait> Fly(Vector3 start, int startCoin, int finalCoin)
    {
        yield return Wait.Seconds(delayShowTime);
        int difference = Math.Abs(startCoin - finalCoin);
        // With maxCoins 10, a difference of 3 sends 3 coins, so each is worth at least 1. Equal
        // amounts still send one, whose arrival calls the callback.
        int count = Math.Max(1, Math.Min(maxCoins, difference));
        int flying = count;
        CoinNumber = startCoin;

        for (int i = 0; i < count && coinQueue.TryDequeue(out var coin); i++)
        {
            coin.SetActive(true);
            // Must come before the sideways shift, which it would otherwise overwrite. The shift
            // is local, so spread scales with the parent.
            coin.Position = start;
            coin.LocalPosition += Vector3.UnitX * Engine.Random.Between(-spread, spread);
            float seconds = Engine.Random.Between(minAnimationDuration, maxAnimationDuration);
            coin.MoveTo(targetPosition, seconds).Eased(easeType).Then(() => Arrive(coin));
        }

        void Arrive(Node coin)
        {
            Put_Away(coin);
            // The last arrival sets the exact total, making up for the integer division: from 100
            // to 125 with 10 coins, nine steps of 2 reach 118, then 125.
            CoinNumber = --flying > 0 ? CoinNumber + difference / count : finalCoin;
            // Called after the coin is back in the queue, so the callback may start the next
            // flight.
            if (flying == 0)
                m_Anim_Done?.Invoke();
        }
    }

    private void Put_Away(Node coin)
    {
        coin.SetActive(false);
        coinQueue.Enqueue(coin);
    }
}
