/*
 * Enrol finds out by reflection, once for each component type, which hooks the type overrides, and
 * lists the component in the matching rosters. In a frame, GameEngine.Step calls BeginFrame,
 * Start, FixedUpdate as often as fixed steps are due, then Update and LateUpdate. The three update
 * hooks pass over a component until its IsStarted is set. Pause and Focus are called outside that
 * sequence.
 */
namespace Kestrix.Engine;

using System.Reflection;

/// <summary>Calls the components' hooks. A component is only listed for the hooks that its class overrides.</summary>
internal static class Hooks
{
    private static readonly Roster<Component> Starting = new();
    private static readonly Roster<Component> FixedUpdating = new();
    private static readonly Roster<Component> Updating = new();
    private static readonly Roster<Component> LateUpdating = new();
    private static readonly Roster<Component> AwareOfPause = new();
    private static readonly Roster<Component> AwareOfFocus = new();

    /// <summary>
    /// Both enrolling and BeginFrame go through this table, so a hook without an entry here would
    /// never be called.
    /// </summary>
    private static readonly (string Hook, Roster<Component> Roster)[] RosterByHook =
    [
        (nameof(Component.WhenStarted), Starting),
        (nameof(Component.FixedUpdate), FixedUpdating),
        (nameof(Component.Update), Updating),
        (nameof(Component.LateUpdate), LateUpdating),
        (nameof(Component.WhenPaused), AwareOfPause),
        (nameof(Component.WhenFocused), AwareOfFocus),
    ];

    private static readonly Dictionary<Type, Roster<Component>[]> RostersByType = [];

    public static void Enrol(Component component)
    {
        var type = component.GetType();
        if (!RostersByType.TryGetValue(type, out var rosters))
        {
            RostersByType[type] = rosters = RostersFor(type);
        }

        // Start does not visit a class without a start hook, so it counts as started at once;
        // otherwise Started would hold back its updates for good.
        component.IsStarted |= !rosters.Contains(Starting);
        foreach (var roster in rosters)
        {
            roster.Enrol(component);
        }
    }

    /// <summary>Settles who takes part in the frame: whatever is created during it waits for the next one.</summary>
    public static void BeginFrame()
    {
        foreach (var (_, roster) in RosterByHook)
        {
            roster.Refresh();
        }
    }

    public static void Start() =>
        Starting.Visit(static component =>
        {
            if (!component.IsStarted)
            {
                // Set before the call, so that a WhenStarted that throws is not run again.
                component.IsStarted = true;
                component.WhenStarted();
            }
        });

    public static void FixedUpdate() => FixedUpdating.Visit(static component => Started(component)?.FixedUpdate());

    public static void Update() => Updating.Visit(static component => Started(component)?.Update());

    public static void LateUpdate() => LateUpdating.Visit(static component => Started(component)?.LateUpdate());

    /// <summary>
    /// Step returns before BeginFrame during a pause, so this roster is refreshed here rather than
    /// left as the last frame had it.
    /// </summary>
    public static void Pause(bool isPaused) =>
        AwareOfPause.RefreshAndVisit(component => component.WhenPaused(isPaused));

    public static void Focus(bool hasFocus) =>
        AwareOfFocus.RefreshAndVisit(component => component.WhenFocused(hasFocus));

    // A component that was switched off just while the start hooks ran must not update before it has started.
    private static Component? Started(Component component) => component.IsStarted ? component : null;

    private static Roster<Component>[] RostersFor(Type type) =>
        [.. RosterByHook.Where(entry => Overrides(type, entry.Hook)).Select(entry => entry.Roster)];

    /// <summary>
    /// An override inherited from a class between counts. A method that merely shares the name,
    /// such as a private Update that hides the hook, does not, since its base definition is not
    /// declared by Component.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method =>
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
            );
}
