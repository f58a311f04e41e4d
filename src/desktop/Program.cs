using Snugfit.Desktop;
using Snugfit.Game;

return Launcher.Run(args, GameApp.Start, LoadingScreen.Backdrop, GameApp.AlreadyOpen);
