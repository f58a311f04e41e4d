namespace Orvo.UI;

/// <summary>Knows the views on and below its node by name, and shows one at a time.</summary>
public class UIViewManager : Component
{
    OrderedDictionary<string, UIViewController>? _dictUiView;

    /// <summary>The back stack: views push their names as they show.</summary>
    public Stack<string> LastShownView { get; } = new();

    OrderedDictionary<string, UIViewController> Controllers => _dictUiView ??= Register();

    /// <summary>Looks for the views anew.</summary>
    public void Initialize() => _dictUiView = Register();

    public void InitAllViews()
    {
        foreach (var controller in Controllers.Values)
            controller.View?.Initialize();
    }

    /// <summary>Shows one view and hides the others. An unknown name changes nothing and gives null.</summary>
    public UIViewController? ShowView(string name, object? parameter = null, bool isBack = false)
    {
        if (GetViewControllerByName(name) is not { } controller)
            return null;
        HideAllBut(name);
        controller.Show(parameter, isBack);
        return controller;
    }

    public void HideView(string name, bool instantHide = false) => GetViewControllerByName(name)?.Hide(instantHide);

    public UIViewController? GetViewControllerByName(string name)
    {
        if (!Controllers.TryGetValue(name, out var controller))
            Log.Error($"No ViewController with name {name}");
        return controller;
    }

    public T? GetViewByName<T>(string name) where T : UIView => GetViewControllerByName(name)?.View as T;

    protected override void OnWake() => Initialize();

    OrderedDictionary<string, UIViewController> Register()
    {
        var controllers = new OrderedDictionary<string, UIViewController>();
        foreach (var controller in Node.GetInChildren<UIViewController>())
        {
            controller.Initialize(this);
            controllers.Add(controller.ViewName, controller);
        }

        return controllers;
    }

    void HideAllBut(string shown)
    {
        foreach (var (name, controller) in Controllers)
        {
            if (controller is not { IsAlive: true, View: { IsAlive: true } view })
            {
                Log.Error($"view {name} do not have ViewController or UiView");
                return;
            }

            // One asked for in this same frame is not visible yet, but would be in the next.
            if (name != shown && (view.IsVisible() || view.IsOpening))
                view.Hide();
        }
    }
}
