global using Orvo.Utils;
global using Snugfit.Engine;
