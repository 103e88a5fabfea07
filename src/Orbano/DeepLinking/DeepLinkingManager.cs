/*
 * Routes links from the system to methods marked with DLRouteAttribute. Registering a controller
 * files its marked methods under the scheme and authority of its class. An incoming link must
 * first match an enabled entry of the configuration, and is then passed to the first method with
 * its route. Init prepares the links and controllers before it takes any link.
 */
using System.Reflection;
using Orbano.Utils;
using Orbano.Utils.Debug;

namespace Orbano.DeepLinking;

/// <summary>Takes the links with which the system opens the application to the route methods of registered controllers.</summary>
public sealed class DeepLinkingManager : KeptComponent<DeepLinkingManager>
{
    /// <summary>
    /// Private methods count too, but static and inherited ones do not.
    /// </summary>
    private const BindingFlags method_binding_flags =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<object> deep_link_controller_instances = [];
    /// <summary>
    /// The key compares by scheme and authority, so controllers with equal marks share one list.
    /// </summary>
    private readonly Dictionary<DLControllerAttribute, List<RouteMethodInstance>> controller_routes = [];
    private List<DeepLinkData> enabled_deep_links = [];

    /// <summary>Read once, at creation. A link that it does not enable is ignored.</summary>
    public DeepLinkConfigObject? deep_link_config { get; init; }

    /// <summary>Registered at creation, in time for the launch link.</summary>
    public List<Component?> controllers { get; init; } = [];

    protected override bool DuplicateGoesAtOnce => false;

    public void RegisterController<T>(T? controller_instance) where T : class
    {
        if (controller_instance is null)
        {
            Report("Error! Cannot register a null controller");
            return;
        }
        var type = controller_instance.GetType();
        // Add returns false for an instance already held, which keeps its routes from being listed
        // twice.
        if (!deep_link_controller_instances.Add(controller_instance))
            Report($"Warning! Deep link controller of type '{type.Name}' already registered");
        else if (type.GetCustomAttribute<DLControllerAttribute>() is { } mark)
            AddRoutes(mark, controller_instance);
        else
            Report($"Error! Cannot register controller. Class '{type.Name}' is missing {nameof(DLControllerAttribute)}");
    }

    protected override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.DeepLinking);
        var current_platform = PlatformUtils.GetCurrentPlatformName();
        // With no configuration the list is empty and every link is ignored.
        enabled_deep_links = (deep_link_config?.platform_deep_link_data ?? [])
            .Where(data => data.enabled && data.platform == current_platform)
            .SelectMany(data => data.deep_links)
            .Where(link => link.enabled)
            .ToList();
        foreach (var controller in controllers) RegisterController(controller);

        Device.LinkOpened += OnDeepLinkActivated;
        // The link that started the application is handled by hand, after the controllers are in
        // place to answer it.
        if (Device.LaunchLink is { } link) OnDeepLinkActivated(link);
    }

    protected override void OnDestroy() => Device.LinkOpened -= OnDeepLinkActivated;

    private static void Report(string message) => SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, "[DeepLinking] " + message);

    private void AddRoutes(DLControllerAttribute mark, object controller)
    {
        // Keeps the list that an earlier controller with the same mark may have filled.
        controller_routes.TryAdd(mark, []);
        foreach (var method in controller.GetType().GetMethods(method_binding_flags))
        {
            if (method.GetCustomAttribute<DLRouteAttribute>() is { } route) controller_routes[mark].Add(new(controller, method, route));
        }
    }

    private void OnDeepLinkActivated(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !enabled_deep_links.Exists(link => link.Matches(uri))) return;
        // A new attribute made from the address finds the list by value. The comparison is exact,
        // so a controller's scheme must be written in lower case, as Uri gives it.
        var routes = controller_routes.GetValueOrDefault(new DLControllerAttribute(uri));
        // The earliest registered match gets the link alone; without a match nothing happens.
        routes?.Find(candidate => uri.HasRoute(candidate.route_attribute.route))?.Call(uri);
    }
}
