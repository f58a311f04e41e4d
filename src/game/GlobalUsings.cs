global using Orvo.Utils;
global using Pomeli.Iso;
global using Pomeli.Iso.DecoSystem;
global using Snugfit.Engine;
global using Snugfit.Game;
global using ZEF;
global using Snugfit.Platform;
