namespace Quillmere.Platform.Content;

public sealed partial class ContentSet
{
    private readonly List<Action> checks = [];

    /// <summary>Adds to <see cref="Check"/> something that no asset or template does when it is made, such as what an asset derives later.</summary>
    public void AddCheck(Action check) => checks.Add(check);

    /// <summary>
    /// Loads every asset and builds every template, without running a hook, and gives every error once. A template whose name
    /// begins with a small letter is only a base for others, and is checked as part of them.
    /// </summary>
    public List<ContentException> Check()
    {
        _ = new Engine(new EngineOptions { Content = this });
        IEnumerable<ContentException?> errors =
        [
            .. libraries.Values.SelectMany(library => library.Check()),
            .. assetMakers.Keys.Select(name => ContentException.From(() => Get<object>(name))),
            .. checks.Select(ContentException.From),
            .. templateSources.Keys.Where(name => !char.IsLower(name[0]))
                .Select(name => ContentException.From(() => Get<Template>(name).MakeDormant(out _).DestroyNow())),
        ];
        return [.. errors.OfType<ContentException>().DistinctBy(error => error.Message)];
    }
}
