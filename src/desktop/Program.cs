/*
 * Hands the game's start, backdrop, refusal words and colours to the launcher, returning its exit
 * code.
 */
using Snugfit.Desktop;
using Snugfit.Game;

var look = new NoticeLook(
    Palette.Paper, Palette.Line, Palette.Ink, Palette.SoftInk, Palette.Well, Palette.Go.Face, Palette.Go.Lip, Palette.Go.Ink);
return Launcher.Run(args, GameApp.Start, LoadingScreen.Backdrop, GameApp.Refusal, look);
