in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 toWorld;
uniform mat4 normalToWorld;
uniform mat4 toClip;
uniform vec4 _MainTex_Window;

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 tint;

void main() {
    vec4 world = toWorld * vec4(vertexPosition, 1.0);
    position = world.xyz;
    normal = mat3(normalToWorld) * vertexNormal;
    uv = vertexTexCoord * _MainTex_Window.xy + _MainTex_Window.zw;
    tint = vertexColor;
    gl_Position = toClip * world;
}
