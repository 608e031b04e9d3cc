layout(location = 0) in vec4 inPlace;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec4 inEdges;
layout(location = 3) in vec4 inEffects;

noperspective out vec2 uv;
noperspective out vec4 color;
#ifdef EFFECTS
noperspective out vec4 edges;
noperspective out vec3 effects;
#endif

void main()
{
    gl_Position = vec4(inPlace.xy, 0.0, 1.0);
    uv = inPlace.zw;
    color = inColor;
#ifdef EFFECTS
    edges = inEdges;
    effects = inEffects.xyz;
#endif
}
