global using Vaulters.Economy;
global using Vaulters.Run;
global using Vaulters.Ui;
global using Vaulters.World;
global using Vaulters.Modes;
