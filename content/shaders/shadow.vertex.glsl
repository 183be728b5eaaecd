layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 model;

void main()
{
    gl_Position = vec4(shadowPlace(vec4(position, 1.0) * model), 1.0);
}
