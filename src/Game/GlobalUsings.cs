global using Vaulters.Run;
global using GameCore.Utils;
global using Vaulters.World;
global using Vaulters.Sdk;
global using Vaulters.Modes;
global using Vaulters.Economy;
