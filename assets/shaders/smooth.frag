// Finds the run of an edge from the brightness at the pixel's four corners, and blends along it.
uniform sampler2D picture;
uniform vec4 pixelSize;

in vec2 place;
out vec4 pixel;

const float LongestReach = 1.4;

float brightness(float x, float y)
{
    return dot(texture(picture, place + vec2(x, y) * pixelSize.xy).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 run = vec2(rising - falling, -rising - falling);

    // The nearer an edge is to level or upright, the longer its steps; without contrast the reach is nothing.
    vec2 size = abs(run);
    float longer = max(size.x, size.y);
    run *= min(0.5 / (min(size.x, size.y) + 0.01), LongestReach / (longer + 0.01)) * pixelSize.xy;
    pixel = vec4(0.5 * (texture(picture, place + run).rgb + texture(picture, place - run).rgb), 1.0);
}
