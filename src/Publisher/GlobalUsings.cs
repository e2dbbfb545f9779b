global using Vaulters.Publisher.Seams;
