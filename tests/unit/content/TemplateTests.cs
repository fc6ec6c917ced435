/*
 * Collects every broken name into one sorted list and fails once with all of them. EveryComponent
 * walks the object graph from the scene, resources and named templates, with PartsOf giving the
 * next objects to visit. MissingStates checks the animation states of each component found, while
 * prefab paths and mini-game names are checked separately, from constants and from the stage
 * lists.
 */
using static System.Reflection.BindingFlags;

namespace TownWorks.Tests;

/// <summary>Walks all content, for the names that tie it to behaviour and that no compiler checks.</summary>
public sealed class TemplateTests
{
    /// <summary>States that a behaviour names and does without.</summary>
    private static (Type Owner, string State)[] Optional =>
    [
        (typeof(PopUpBase), PopUpBase.ANIM_INTRO), (typeof(PopUpBase), PopUpBase.ANIM_OUTRO),
        (typeof(PopUpSubStage), PopUpTransition.ANIM_FADEIN), (typeof(PopUpSubStage), PopUpTransition.ANIM_FADEOUT),
        (typeof(WreckingHooker), HookerController.ANIM_HOOKPIVOTLEFT),
        (typeof(WreckingHooker), HookerController.ANIM_HOOKPIVOTRIGHT),
        (typeof(Goose), Goose.ANIM_ATTACK), (typeof(Goose), Goose.ANIM_HUNTER_ATTACK), (typeof(Goose), Goose.ANIM_HUNTER_IDLE),
    ];

    [Fact]
    public void EveryTemplateBuildsAndHasTheTextsAndStatesThatAreAskedOfIt() => InFresh.Game(_ =>
    {
        SortedSet<string> faults = [];
        foreach (var component in EveryComponent())
        {
            // An unknown key yields the fallback text and no error, so the comparison is what
            // reveals it. Empty keys are skipped.
            if (component is UITextLookup { m_stringKey: { Length: > 0 } key }
                && Corvane.GetLocalisedText(key) == LocalisationManager.FALLBACK_TEXT)
                faults.Add($"{component} has no text '{key}'.");
            foreach (string state in MissingStates(component))
                faults.Add($"{component.GetType().Name} in {component.Owner.Root.Name} has no state '{state}'.");
        }

        foreach (string path in typeof(GameManager).Assembly.GetTypes().SelectMany(type => Constants(type, "PREFAB")))
        {
            if (Resources.Load<Template>(path) == null)
                faults.Add($"Nothing is at '{path}'.");
        }

        // Stages and settings name mini-games as strings, so each name must both parse as a type
        // and have a game registered for it.
        string[] stageNames = [.. Campaign.CreateLevels(Campaign.Stages).SelectMany(level => level.minigame_ids!)];
        foreach (string name in stageNames.Concat(Corvane.GetGameSettings().townWorksSettings!.miniGameOrder!))
        {
            if (!Enum.TryParse(name, out MiniGameTypes type) || MiniGameManager.Instance.GetMiniGameFromType(type) == null)
                faults.Add($"No mini-game plays '{name}'.");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// Of the first scene, the resources, the content's named templates, and the templates that any of them hold.
    /// </summary>
    private static IEnumerable<Component> EveryComponent()
    {
        // Static properties of a template type are found by reflection, so a newly added one is
        // covered without a change here.
        var named = typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(Static | Public | NonPublic))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(Template)))
            .Select(property => property.GetValue(null));
        Queue<object?> pending = new([.. Scene.Roots, .. Resources.Paths.Select(Resources.Load<Template>), .. named]);
        // Compares by identity, so that equal but distinct objects are both visited, and objects
        // that refer back to each other do not keep the walk going for ever.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        while (pending.TryDequeue(out object? item))
        {
            if (item == null || !seen.Add(item))
                continue;
            if (item is Component component)
                yield return component;

            foreach (object? part in PartsOf(item))
                pending.Enqueue(part);
        }
    }

    /// <summary>
    /// Follows the public instance fields of components and of the game's own types, which is how a
    /// template held by a behaviour is reached. Objects of other assemblies end the walk there,
    /// unless they are templates, scene objects or lists of references.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object item) => item switch
    {
        Template template => [template.Prototype],
        SceneObject node => [.. node.Components, .. node.Children],
        IEnumerable<object> list => list,
        _ when item is Component || item.GetType().Assembly == typeof(GameManager).Assembly =>
            item.GetType().GetFields(Instance | Public).Select(field => field.GetValue(item)),
        _ => [],
    };

    private static IEnumerable<string> MissingStates(Component component)
    {
        // An animator is checked against itself: a clip that names a next state needs that state
        // to exist. Clips without a next one are dropped by OfType.
        if (component is Animator animator)
            return animator.Clips.Select(clip => clip.Next).OfType<string>().Where(next => !animator.Has(next));

        // A behaviour names its states in constants, and plays them on the animators below it or in its fields.
        var animators = PartsOf(component).OfType<UIAnimator>().Select(wrapper => wrapper.Owner).Append(component.Owner)
            .SelectMany(node => node.GetAllInChildren<Animator>(includeInactive: true));
        // A row in Optional also excuses subclasses of its owner. One animator with the state is
        // enough, wherever it sits among those collected.
        return Constants(component.GetType(), "ANIM")
            .Except(Optional.Where(row => row.Owner.IsInstanceOfType(component)).Select(row => row.State))
            .Where(state => !animators.Any(found => found.Has(state)));
    }

    /// <summary>
    /// Takes only const strings with the word as a whole part of the name: ANIM_INTRO matches
    /// "ANIM", ANIMATED_INTRO would not. FlattenHierarchy adds the public and protected constants
    /// of base types, but not their private ones.
    /// </summary>
    private static IEnumerable<string> Constants(Type type, string word) =>
        type.GetFields(Static | Public | NonPublic | FlattenHierarchy)
            .Where(field => field.IsLiteral && field.Name.Split('_').Contains(word))
            .Select(field => field.GetRawConstantValue()).OfType<string>();
}
