global using Vaulters.Economy;
global using Vaulters.Modes;
global using Vaulters.Run;
global using Vaulters.Sdk;
global using Vaulters.Ui;
global using Vaulters.World;
