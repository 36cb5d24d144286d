global using System.Numerics;
global using Kelm.Engine;
global using Kelm.Engine.Nodes;
global using Kelm.Engine.Routines;
global using Kelm.Engine.Tweens;
global using Xunit;
