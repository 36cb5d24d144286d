global using System.Numerics;
global using Kelm.Engine.Nodes;
