/*
 * Spoils a random share of a store's values, each by a method that suits its type or by plain
 * nonsense. A single random sequence runs through all calls, so the same seed, stores and order of
 * calls give the same damage.
 */
namespace Quillmere.Tools.Soak;

/// <summary>Deletes, cuts short and garbles saved values at random.</summary>
internal sealed class Vandal(int seed)
{
    private const string Letters = "0123456789-_|#.,eE ";

    private static readonly string[] Nonsense = ["", "NaN", "Infinity", "1E+38", "-1", "99999999999", "0_0_0", "900000000_77_0"];
    private static readonly int[] Numbers = [-1, -7, 0, 5, 99, int.MaxValue, int.MinValue];

    private readonly Random random = new(seed);

    /// <summary>Spoils anything from one value in a hundred to one in three.</summary>
    public void Damage(PreferenceStore store)
    {
        int oneIn = AnyOf([3, 10, 30, 100]);
        // Sorting by key ties each roll to the same value on every run; the list is a copy, so Set
        // cannot disturb the loop.
        foreach (var (key, value) in store.All.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList())
        {
            if (random.Next(oneIn) == 0)
                store.Set(key, Spoil(value));
        }
    }

    /// <summary>
    /// Arms are tried in order: a roll of 0 gives the default for any type, and what no arm takes,
    /// such as an int with 1 or a text with 4, becomes a nonsense string, so the type may change
    /// too.
    /// </summary>
    private SavedValue Spoil(SavedValue value) => (value.ToPlainObject(), random.Next(5)) switch
    {
        (_, 0) => default,
        (string text, 1) => text[..random.Next(text.Length + 1)],
        (string { Length: > 0 } text, 2) => Garble(text),
        (string text, 3) => ReplaceField(text),
        (int, > 1) => AnyOf(Numbers),
        (bool flag, > 1) => !flag,
        (float[], > 1) => new Vector3(AnyOf([float.NaN, float.PositiveInfinity, 1e30f, -500f])),
        _ => AnyOf(Nonsense),
    };

    private string Garble(string text)
    {
        // Needs a text that is not empty, which the pattern in Spoil ensures. One to three places
        // are drawn, perhaps the same one twice.
        var letters = text.ToCharArray();
        for (int changes = random.Next(1, 4); changes > 0; changes--)
            letters[random.Next(letters.Length)] = Letters[random.Next(Letters.Length)];
        return new(letters);
    }

    private string ReplaceField(string text)
    {
        var fields = text.Split('|');
        // "a|b|c" may become "a|-1|c"; a text without a bar is one field and is replaced whole.
        fields[random.Next(fields.Length)] = AnyOf(Nonsense);
        return string.Join('|', fields);
    }

    private T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
