global using Orvo.Utils;
global using Snugfit.Engine;
global using Snugfit.Game;
