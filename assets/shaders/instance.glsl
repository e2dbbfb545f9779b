layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 glossAndGlow;
layout(location = 5) in vec3 axisX;
layout(location = 6) in vec3 axisY;
layout(location = 7) in vec3 axisZ;
layout(location = 8) in vec3 origin;

vec3 worldPosition()
{
    return origin + axisX * position.x + axisY * position.y + axisZ * position.z;
}

// Dividing by the squared scales keeps normals upright on stretched objects.
vec3 worldNormal()
{
    vec3 scaled = normal / vec3(dot(axisX, axisX), dot(axisY, axisY), dot(axisZ, axisZ));
    vec3 turned = axisX * scaled.x + axisY * scaled.y + axisZ * scaled.z;
    return turned * inversesqrt(dot(turned, turned) + 1e-20);
}
