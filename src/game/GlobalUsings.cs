global using Snugfit.Engine;
