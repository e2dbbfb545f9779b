global using Vaulters.Run;
