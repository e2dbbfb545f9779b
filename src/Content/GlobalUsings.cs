global using Vaulters.Content.Kit;
global using static Vaulters.Content.Kit.Shapes;
