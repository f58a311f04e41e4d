namespace Snugfit.Game;

/// <summary>What covers what: the sorting orders of the outermost canvases, bottom to top.</summary>
public enum CanvasOrder
{
    Scene = 0,
    Tooltips = 50,
    Popups = 100,
    Tutorial = 200,
    Flights = 300,
    Blocker = 400,
    SignIn = 450,
    Developer = 475,
    Loading = 600,
    Toasts = 700,

    // These two stop game time, and with it any toast, so they cover the toasts.
    Advertisement = 740,
    ShareSheet = 750,
}
